/*
 * Answers the weather route with fixed figures once the key wrapper lets the request through and
 * the position can be read; otherwise the position is refused with a 400.
 */
namespace Orvo.LocalCloud.Places;

/// <summary>Sample weather: it is always a fine day for the playground, in degrees Fahrenheit and miles per hour.</summary>
static class WeatherEndpoints
{
    /// <summary>
    /// The position is only echoed in coord: another latitude or longitude changes nothing else in
    /// the answer.
    /// </summary>
    public static void Map(IEndpointRouteBuilder routes, CloudServer cloud) =>
        routes.MapGet("/data/2.5/weather", cloud.WithKey("appid", context =>
            Exchange.Position(context.Request.Query["lat"], context.Request.Query["lon"]) is { } position
                ? context.Answer(new
                {
                    coord = new { lon = position.Longitude, lat = position.Latitude },
                    weather = new[] { new { description = "few clouds" } },
                    @base = "sample",
                    main = new { temp = 64.42, pressure = 1018, humidity = 58, temp_min = 59, temp_max = 68 },
                    wind = new { speed = 5.76, deg = 240 },
                    name = GeocodingEndpoints.TownName,
                })
                : context.Refuse(StatusCodes.Status400BadRequest, "Expected lat and lon.")));
}
