using System.Text.RegularExpressions;

namespace Orvo.LocalCloud.Content;

/// <summary>
/// The storage bucket: the manifest, the pack catalogue and the packs' bundles of each app version, under the
/// app's folder and the phone platform's. Only those names are answered; anything else is not there.
/// </summary>
static partial class StorageEndpoints
{
    public static void Map(IEndpointRouteBuilder routes, CloudServer cloud) =>
        routes.MapGet("/storage/{app}/{platform}/{file}", context => Answer(context, cloud, (string)context.Request.RouteValues["file"]!));

    static async Task Answer(HttpContext context, CloudServer cloud, string file)
    {
        var packs = cloud.Packs;
        if (Manifest().Match(file) is { Success: true } manifest)
            await context.AnswerJson(packs.Manifest(manifest.Groups[1].Value));
        else if (Catalogue().IsMatch(file) && packs.CatalogueText is { } catalogue)
            await context.AnswerJson(catalogue);
        else if (Bundle().Match(file) is { Success: true } bundle && packs.Bundle(bundle.Groups[1].Value) is { } bytes)
            await Send(context, bytes, cloud.Options.DownloadPace, cloud.Options.DownloadChunk);
        else
            await context.Refuse(StatusCodes.Status404NotFound, "There is no such file.");
    }

    /// <summary>Sends the bytes, at a pace a person can watch when one is set.</summary>
    public static async Task Send(HttpContext context, byte[] bytes, int pace, int chunk)
    {
        context.Response.ContentType = "application/zip";
        context.Response.ContentLength = bytes.Length;
        if (pace <= 0)
        {
            await context.Response.Body.WriteAsync(bytes, context.RequestAborted);
            return;
        }
        chunk = Math.Max(1, chunk);
        var delay = TimeSpan.FromSeconds((double)chunk / pace);
        for (var at = 0; at < bytes.Length; at += chunk)
        {
            await context.Response.Body.WriteAsync(bytes.AsMemory(at, Math.Min(chunk, bytes.Length - at)), context.RequestAborted);
            await context.Response.Body.FlushAsync(context.RequestAborted);
            await Task.Delay(delay, context.RequestAborted);
        }
    }

    [GeneratedRegex(@"^manifest_([0-9A-Za-z.\-]{1,32})\.txt$")]
    private static partial Regex Manifest();

    [GeneratedRegex(@"^settings_dlc_[0-9A-Za-z.\-]{1,32}\.txt$")]
    private static partial Regex Catalogue();

    [GeneratedRegex(@"^([a-z0-9\-]{1,40})_[0-9A-Za-z.\-]{1,32}\.motra3d$")]
    private static partial Regex Bundle();
}
