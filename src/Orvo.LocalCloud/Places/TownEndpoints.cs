/*
 * Builds one town plan at start-up and shares it between the tile painter and the place lookups,
 * so what the map shows and what the lookups answer agree. Each route reads and checks its own
 * query or path values, then hands them to the painter or to TownPlaces. The two maps routes are
 * wrapped in a key check; the tiles and the playground lookup are not.
 */
using System.Globalization;
using Orvo.LocalCloud.Places.Town;
using SkiaSharp;

namespace Orvo.LocalCloud.Places;

/// <summary>
/// The sample town around the configured middle: its map tiles, the playground lookup of the backend, and the
/// place search and place details of the maps service. Everything here is made up, and the same every run.
/// </summary>
static class TownEndpoints
{
    const int DefaultLimit = 20, MostPlaygrounds = 50, SearchReach = 14;

    public static void Map(IEndpointRouteBuilder routes, CloudServer cloud)
    {
        var town = new TownPlan(cloud.Options.TownCentre.Latitude, cloud.Options.TownCentre.Longitude);
        var typeface = cloud.Options.MapFont is { } file && File.Exists(file) ? SKTypeface.FromFile(file) : SKTypeface.Default;
        var painter = new TownPainter(town, typeface);
        var places = new TownPlaces(town, SearchReach);

        // NumberStyles.None takes digits alone, so a sign or a space gives not found. The zoom is
        // checked before the shifts that use it: zoom 2 has 1 << 2 = 4 tiles a side, so columns
        // and rows run from 0 to 3.
        routes.MapGet("/tiles/{z:int}/{x:int}/{y}", (int z, int x, string y) =>
            int.TryParse(y.Replace(".png", "", StringComparison.Ordinal), NumberStyles.None, CultureInfo.InvariantCulture, out var row)
            && z is >= 0 and <= 20 && x >= 0 && row >= 0 && x < 1 << z && row < 1 << z
                ? Results.Bytes(painter.Draw(z, x, row), "image/png")
                : Results.NotFound());

        routes.MapGet("/v3/find-closest", context =>
        {
            var query = context.Request.Query;
            if (Exchange.Position(query["latitude"], query["longitude"]) is not { } at)
                return context.Refuse(StatusCodes.Status400BadRequest, "Expected latitude and longitude.");
            // A missing or unreadable limit becomes 20, while a number is pulled into range: 0
            // becomes 1 and 500 becomes 50.
            var limit = int.TryParse(query["limit"], CultureInfo.InvariantCulture, out var asked) ? Math.Clamp(asked, 1, MostPlaygrounds) : DefaultLimit;
            var ownOnly = string.Equals(query["isOrvo"], "true", StringComparison.OrdinalIgnoreCase);
            return context.Answer(new { Playgrounds = places.Nearest(at.Latitude, at.Longitude, limit, ownOnly) });
        });

        routes.MapGet("/maps/api/place/autocomplete/json", cloud.WithKey("key", context =>
        {
            var found = places.Search(context.Request.Query["input"].ToString());
            return context.Answer(new { predictions = found, status = found.Count > 0 ? "OK" : "ZERO_RESULTS" });
        }));

        routes.MapGet("/maps/api/place/details/json", cloud.WithKey("key", context =>
            places.Details(context.Request.Query["placeid"].ToString()) is { } result
                ? context.Answer(new { html_attributions = Array.Empty<string>(), result, status = "OK" })
                : context.Answer(new { html_attributions = Array.Empty<string>(), status = "NOT_FOUND" })));
    }
}
