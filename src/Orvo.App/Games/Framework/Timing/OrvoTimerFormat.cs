namespace Orvo.App.Games.Framework.Timing;

/// <summary>How a game clock writes its time.</summary>
public enum OrvoTimerFormat
{
    minutes_seconds = 0,
    minutes_seconds_milliseconds = 1,
}
