/*
 * Forwards each read to DateTime.UtcNow or TimeZoneInfo.Local, holding no time itself.
 */
namespace Orvo.Engine.Platform;

/// <summary>The machine's own calendar.</summary>
public sealed class SystemClock : IClock
{
    public DateTime UtcNow => DateTime.UtcNow;

    public TimeZoneInfo LocalZone => TimeZoneInfo.Local;
}
