using Orvo.App.Shell.Data;
using Orvo.Engine.Platform;

namespace OrvoFramework.OrvoGame;

/// <summary>When the playground suggestion is due: the position may be used, a nearest playground is known, and none was suggested on today's date.</summary>
public static class PlaygroundSuggestion
{
    public static bool IsDue(OrvoDeviceSession session, OrvoDevice device, PlatformSet platform) =>
        platform.Find<ILocationSensor>() is { IsEnabledByUser: true }
        && session.NearestPlayground is { id.Length: > 0 }
        && device.LastPlaygroundSuggestionDate.Date != platform.Clock.UtcNow.Date;
}
