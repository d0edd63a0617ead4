namespace Orvo.LocalCloud.Backend;

/// <summary>The reachability probe, analytics events and the table of texts.</summary>
static class BackendEndpoints
{
    const int MaxBatchSize = 125;
    const string LocalizationId = "qarv-2d";

    public static void Map(IEndpointRouteBuilder routes, CloudServer cloud)
    {
        routes.MapGet("/v1/info", context => context.Answer(new { version = "1", build = "local", repo = "" }));
        routes.MapPost("/v1/events", context => Receive(context, cloud, body => [body]));
        routes.MapPost("/v1/events-batch", context => Receive(context, cloud, body => (body["events"] as JsonArray)?.ToArray()));
        routes.MapGet($"/v1/localization/{LocalizationId}", cloud.WithKey("key", context =>
            cloud.Options.LocalizationTable() is { } table
                ? context.AnswerJson(table)
                : context.Refuse(StatusCodes.Status404NotFound, "No texts are offered.")));
    }

    static async Task Receive(HttpContext context, CloudServer cloud, Func<JsonObject, JsonNode?[]?> unpack)
    {
        if (cloud.Tokens.Authenticate(context.Request) is not { } userId)
        {
            await context.Refuse(StatusCodes.Status401Unauthorized, "The token is missing, unknown or expired.");
            return;
        }

        if (await context.ReadObject() is not { } body || unpack(body) is not { Length: <= MaxBatchSize } events || !events.All(IsEvent))
        {
            await context.Refuse(StatusCodes.Status400BadRequest, $"Expected up to {MaxBatchSize} events, each with attributes and a type.");
            return;
        }

        cloud.Events.Add(userId, events!);
        await context.Answer(new { stored = events.Length });
    }

    static bool IsEvent(JsonNode? node) => node is JsonObject members && members["attributes"].Text("type") is { Length: > 0 };
}
