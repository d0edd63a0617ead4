/*
 * Signs users up and hands out identity tokens without storing a user: the id is a digest of the
 * secret given out as the refresh token, so the token endpoint can work it out again from that
 * secret alone.
 */
namespace Orvo.LocalCloud.Identity;

/// <summary>Anonymous sign-up, and the exchange of a user's refresh token for an identity token.</summary>
static class IdentityEndpoints
{
    public static void Map(IEndpointRouteBuilder routes, CloudServer cloud)
    {
        routes.MapPost("/identity/sign-up", context =>
        {
            var secret = TokenIssuer.NewSecret();
            return context.Answer(new { userId = TokenIssuer.UserIdOf(secret), refreshToken = secret });
        });

        routes.MapPost("/identity/token", async context =>
        {
            // A body that isn't an object, a missing member and a secret of the wrong form all end
            // in the same 401.
            if ((await context.ReadObject()).Text("refreshToken") is { } secret && TokenIssuer.IsSecret(secret))
                await context.Answer(new { idToken = cloud.Tokens.Issue(TokenIssuer.UserIdOf(secret)) });
            else
                await context.Refuse(StatusCodes.Status401Unauthorized, "Unknown refresh token.");
        });
    }
}
