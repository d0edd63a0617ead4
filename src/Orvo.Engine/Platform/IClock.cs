namespace Orvo.Engine.Platform;

/// <summary>The calendar: what time and day it is. Frame time comes from the loop, not from here.</summary>
public interface IClock
{
    DateTime UtcNow { get; }

    TimeZoneInfo LocalZone { get; }

    DateTime LocalNow => TimeZoneInfo.ConvertTimeFromUtc(UtcNow, LocalZone);
}
