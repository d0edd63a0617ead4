namespace Orvo.Engine.Platform;

/// <summary>A calendar that moves only when told: for tests, and for runs that must repeat exactly.</summary>
public sealed class SteppedClock(DateTime startUtc, TimeZoneInfo? zone = null) : IClock
{
    public DateTime UtcNow { get; private set; } = DateTime.SpecifyKind(startUtc, DateTimeKind.Utc);

    public TimeZoneInfo LocalZone { get; } = zone ?? TimeZoneInfo.Utc;

    public void Advance(TimeSpan by) => UtcNow += by;
}
