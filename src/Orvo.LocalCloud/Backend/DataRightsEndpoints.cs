/*
 * Registers two POST endpoints over one user's stored events: one writes them to a JSON file under
 * the options' folder, the other erases them together with that file. Both pass through Serve,
 * which checks the user id and the e-mail address before it runs the endpoint's own action. The
 * answer goes out only after that action has returned, so a failed write or erase is never
 * reported as done.
 */
using System.Net.Mail;
using System.Text.Json;
using Orvo.LocalCloud.Identity;

namespace Orvo.LocalCloud.Backend;

/// <summary>A parent's two rights over the stored data: to have a copy, and to have it erased.</summary>
public static class DataRightsEndpoints
{
    static readonly JsonSerializerOptions Readable = new() { WriteIndented = true };

    /// <summary>Where a user's copy is written. The local service sends no mail.</summary>
    public static string CopyPath(CloudOptions options, string userId) => Path.Combine(options.Folder, "data-access", userId + ".json");

    internal static void Map(IEndpointRouteBuilder routes, CloudServer cloud)
    {
        routes.MapPost("/v1/data-access", context => Serve(context, (userId, email) =>
        {
            var copy = new { email, userId, requested = cloud.Options.Clock.GetUtcNow(), events = cloud.Events.Read(userId) };
            var path = CopyPath(cloud.Options, userId);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllText(path, JsonSerializer.Serialize(copy, Readable));
        }));

        routes.MapPost("/v1/forget", context => Serve(context, (userId, _) =>
        {
            cloud.Events.Erase(userId);
            // The copy holds the same events, so it has to go too. A user who never asked for one
            // has no file, and the step is skipped.
            if (new FileInfo(CopyPath(cloud.Options, userId)) is { Exists: true } copy)
                copy.Delete();
        }));
    }

    static async Task Serve(HttpContext context, Action<string, string> grant)
    {
        var body = await context.ReadObject();
        // The id becomes a file name in CopyPath, so only the 28 lowercase hex digits that
        // IsUserId accepts get past here. A body that isn't a JSON object reads as null and is
        // refused the same way.
        if (body.Text("nimbrel_anon") is not { } userId || !TokenIssuer.IsUserId(userId))
            await context.Refuse(StatusCodes.Status400BadRequest, "That isn't a user id.");
        else if (!MailAddress.TryCreate(body.Text("email"), out var email))
            await context.Refuse(StatusCodes.Status400BadRequest, "That isn't an e-mail address.");
        else
        {
            grant(userId, email.Address);
            await context.Answer(new { done = true });
        }
    }
}
