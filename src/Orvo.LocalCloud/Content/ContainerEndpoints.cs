/*
 * Serves a zip bundle for each game id in a fixed list: PackShelf.Container builds it anew on each
 * request, and StorageEndpoints.Send sends it at the pace the options set.
 */
namespace Orvo.LocalCloud.Content;

/// <summary>The host of the games' content containers: a container's bundle by its game id.</summary>
static class ContainerEndpoints
{
    /// <summary>
    /// Ids match by exact case, so "gestra" gets a 404.
    /// </summary>
    static readonly HashSet<string> Games = new(StringComparer.Ordinal) { "Gestra", "Stafetta", "Hidlo", "Hoardlings", "Fossika", "Likelings", "ARRoom" };

    public static void Map(IEndpointRouteBuilder routes, CloudServer cloud) =>
        routes.MapGet("/containers/AssetBundles/{id}", context =>
        {
            var id = (string)context.Request.RouteValues["id"]!;
            return Games.Contains(id)
                ? StorageEndpoints.Send(context, PackShelf.Container(id), cloud.Options.DownloadPace, cloud.Options.DownloadChunk)
                : context.Refuse(StatusCodes.Status404NotFound, "There is no such container.");
        });
}
