using System.Globalization;
using Newtonsoft.Json;
using Orvo.App.Services.Configuration;
using Orvo.Engine;
using Orvo.Injection;
using OrvoFramework.OrvoNetwork;
using OrvoFramework.Utility;

namespace OrvoFramework.Map;

/// <summary>
/// Whether a ride can be offered from the child to a playground: a price estimate of the trip and a pickup
/// time at the start must both list a ride. Both requests run off the frame; the answer comes once, when both
/// have answered or one has failed. The link opens the ride app on the trip, or its store page without it.
/// </summary>
public sealed class MapRideService
{
    const int OK = 200;

    [Inject]
    public NetworkService NetworkService { get; set; } = null!;

    [Inject]
    public OrvoUtility Utility { get; set; } = null!;

    [Inject]
    public Runtime Runtime { get; set; } = null!;

    /// <summary>The first price of the latest price answer that listed one.</summary>
    public RidePrice? price { get; private set; }

    AppSettings Settings => Runtime.Platform.Find<AppSettings>() ?? new AppSettings();

    public void GetRideAvailableAsync(double startLat, double startLng, double endLat, double endLng, Action<bool> callback)
    {
        bool? priced = null, timed = null;
        var answered = false;
        void Heard()
        {
            var known = priced == false || timed == false || (priced == true && timed == true);
            if (answered || !known)
                return;
            answered = true;
            callback(priced == true && timed == true);
        }
        CanGetRidePriceAsync(startLat, startLng, endLat, endLng, ok => { priced = ok; Heard(); });
        CanGetRideTimeAsync(startLat, startLng, ok => { timed = ok; Heard(); });
    }

    /// <summary>The ride app's link for the trip when the app is on the device, else its store page.</summary>
    public string GetOpenRideUrl(double startLat, double startLng, double endLat, double endLng)
    {
        var links = Settings.Links;
        return Utility.IsGameInstalled(links.RideAppPackage)
            ? $"{links.RideAppLink}?action=setPickup&pickup[latitude]={N(startLat)}&pickup[longitude]={N(startLng)}&dropoff[latitude]={N(endLat)}&dropoff[longitude]={N(endLng)}"
            : links.RideAppPage;
    }

    public void CanGetRidePriceAsync(double startLat, double startLng, double endLat, double endLng, Action<bool> callback)
    {
        var rides = Settings.Services.Rides;
        var url = $"{rides.Address}/v1.2/estimates/price?start_latitude={N(startLat)}&start_longitude={N(startLng)}&end_latitude={N(endLat)}&end_longitude={N(endLng)}&server_token={rides.EscapedKey}";
        NetworkService.SendHttpRequestAsync(url, "GET", null, null, (status, body) =>
        {
            var list = status == OK ? Parse<RidePriceResponse>(body)?.prices : null;
            if (list is { Count: > 0 })
                price = list[0];
            callback(list is { Count: > 0 });
        }, _ => callback(false));
    }

    public void CanGetRideTimeAsync(double startLat, double startLng, Action<bool> callback)
    {
        var rides = Settings.Services.Rides;
        var url = $"{rides.Address}/v1.2/estimates/time?start_latitude={N(startLat)}&start_longitude={N(startLng)}&server_token={rides.EscapedKey}";
        NetworkService.SendHttpRequestAsync(url, "GET", null, null, (status, body) =>
            callback(status == OK && Parse<RideTimeResponse>(body)?.times is { Count: > 0 }), _ => callback(false));
    }

    static string N(double degrees) => degrees.ToString(CultureInfo.InvariantCulture);

    static T? Parse<T>(string body) where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
