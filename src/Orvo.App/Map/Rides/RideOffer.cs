using Orvo.App.Shell.Data;

namespace OrvoFramework.Map;

/// <summary>
/// A tapped pin's popup, as both phones open it: at once with the playground's name and address, then again
/// with the ride button when the ride check says a ride can be had and the popup is still open.
/// </summary>
public static class RideOffer
{
    public static void Open(MapRideService rides, OrvoDeviceSession session, MapPlayground playground, Action<string> show, Func<bool> stillOpen)
    {
        show("");
        var from = session.Location;
        rides.GetRideAvailableAsync(from.X, from.Y, playground.latitude, playground.longitude, offered =>
        {
            if (offered && stillOpen())
                show(rides.GetOpenRideUrl(from.X, from.Y, playground.latitude, playground.longitude));
        });
    }
}
