namespace Orvo.Engine.Routines;

/// <summary>The two times that timed waits read.</summary>
public interface IRoutineClock
{
    double Seconds { get; }

    double RealSeconds { get; }
}
