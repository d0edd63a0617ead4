/*
 * Answers a reverse-geocoding request with a single sample address. Once the key is accepted, the
 * query is split and checked as a position, and Describe builds the result from it. Only the
 * coordinates and the country depend on the input; the town is constant.
 */
namespace Orvo.LocalCloud.Places;

/// <summary>Sample reverse geocoding: every position lies in the sample town, in a country guessed from a rough box.</summary>
static class GeocodingEndpoints
{
    public const string TownName = "Wobbleton";

    // The app only needs to tell miles from kilometres.
    static readonly (string Code, string Name) Imperial = ("US", "United States"), Metric = ("IE", "Ireland");

    /// <summary>
    /// The text must split at its commas into exactly two parts: "53.3,-6.2" passes, while a third
    /// part or a latitude above 90 gets a 400.
    /// </summary>
    public static void Map(IEndpointRouteBuilder routes, CloudServer cloud) =>
        routes.MapGet("/maps/api/geocode/json", cloud.WithKey("key", context =>
            context.Request.Query["latlng"].ToString().Split(',') is [var latitude, var longitude]
            && Exchange.Position(latitude, longitude) is { } position
                ? context.Answer(new { results = new[] { Describe(position.Latitude, position.Longitude) }, status = "OK" })
                : context.Refuse(StatusCodes.Status400BadRequest, "Expected latlng=latitude,longitude.")));

    static object Describe(double lat, double lng)
    {
        // The bounds are exclusive and follow no real border: 40.7,-74.0 gives US and 53.3,-6.2
        // gives IE, but 43.7,-79.4, in Canada, gives US too.
        var country = lat is > 25 and < 49 && lng is > -125 and < -67 ? Imperial : Metric;
        return new
        {
            address_components = new[] { Component(TownName, TownName, "locality"), Component(country.Name, country.Code, "country") },
            formatted_address = $"{TownName}, {country.Name}",
            geometry = new { location = new { lat, lng }, location_type = "APPROXIMATE" },
            place_id = "sample-town",
            types = new[] { "locality", "political" },
        };
    }

    static object Component(string name, string shortName, string type) =>
        new { long_name = name, short_name = shortName, types = new[] { type, "political" } };
}
