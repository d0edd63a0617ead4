using Orvo.Engine.Platform;

namespace OrvoCore;

/// <summary>
/// What every event's header is stamped with when it is made: the run's clock and device, the app id, the
/// signed-in user, the game being played and the position, when there is one.
/// </summary>
public sealed class EventContext(IClock clock, IDeviceInfo device, string appId)
{
    public IClock Clock { get; } = clock;

    public IDeviceInfo Device { get; } = device;

    public string AppId { get; } = appId;

    /// <summary>The game id of the game being played, or empty outside a game.</summary>
    public string CurrentGame { get; set; } = "";

    /// <summary>The anonymous user's id once signed in, else null.</summary>
    public string? UserId { get; set; }

    /// <summary>The last known position while the location service runs, else null.</summary>
    public Location? Location
    {
        get => LocationSource?.Invoke() ?? location;
        set => location = value;
    }

    /// <summary>Where the position is read from when an event is made, when set.</summary>
    public Func<Location?>? LocationSource { get; set; }

    Location? location;
}
