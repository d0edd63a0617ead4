/*
 * Estimates a ride's price and pickup time from the request's coordinates alone. Both endpoints
 * ask for the key and refuse a position that doesn't parse. The price endpoint measures the trip
 * with TownPlaces.Km and derives fare, duration and miles from that one distance, while the time
 * endpoint answers with a constant.
 */
using Orvo.LocalCloud.Places.Town;

namespace Orvo.LocalCloud.Places;

/// <summary>Sample ride estimates: one kind of ride, priced by distance, for trips within the sample area.</summary>
static class RideEndpoints
{
    const double FarthestKm = 40.0, BaseFare = 3.0, PerKm = 1.4, KmPerMile = 1.609344;
    const int PickupSeconds = 240;

    public static void Map(IEndpointRouteBuilder routes, CloudServer cloud)
    {
        routes.MapGet("/rides/v1.2/estimates/price", cloud.WithKey("server_token", context =>
        {
            var q = context.Request.Query;
            if (Exchange.Position(q["start_latitude"], q["start_longitude"]) is not { } from || Exchange.Position(q["end_latitude"], q["end_longitude"]) is not { } to)
                return context.Refuse(StatusCodes.Status400BadRequest, "Expected the start and the end.");
            var km = TownPlaces.Km(from.Latitude, from.Longitude, to.Latitude, to.Longitude);
            // The fare is rounded before the fixed spread of 3 is added. A trip of 10 km gives 3 +
            // 14 = 17 low and 20 high, a duration of 1200 and 6.21 miles.
            var low = Math.Round(BaseFare + (km * PerKm));
            // A trip that is too long isn't an error: the answer is still 200, with an empty list.
            // Exactly 40 km is still priced.
            object[] prices = km > FarthestKm ? [] :
            [
                new
                {
                    localized_display_name = "Sample Ride", distance = Math.Round(km / KmPerMile, 2), display_name = "Sample Ride", product_id = "sample-ride",
                    high_estimate = low + 3, low_estimate = low, duration = Math.Round(km * 120), estimate = $"€{low}-{low + 3}", currency_code = "EUR",
                },
            ];
            return context.Answer(new { prices });
        }));

        // The start is checked but doesn't change the estimate.
        routes.MapGet("/rides/v1.2/estimates/time", cloud.WithKey("server_token", context =>
            Exchange.Position(context.Request.Query["start_latitude"], context.Request.Query["start_longitude"]) is null
                ? context.Refuse(StatusCodes.Status400BadRequest, "Expected the start.")
                : context.Answer(new { times = new[] { new { localized_display_name = "Sample Ride", estimate = PickupSeconds, display_name = "Sample Ride", product_id = "sample-ride" } } })));
    }
}
