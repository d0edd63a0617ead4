using Orvo.Engine.Routines;

namespace Orvo.Engine;

/// <summary>The run's frame clock: how long the last frame took, in game and in real seconds.</summary>
public sealed class GameTime : IRoutineClock
{
    /// <summary>The length of a physics step.</summary>
    public const float FixedDelta = 0.02f;

    /// <summary>The longest frame counted, so that a stall doesn't skip a timer's worth of play.</summary>
    public const float MaxDelta = 0.1f;

    /// <summary>Game seconds of the last frame: real time scaled, and capped.</summary>
    public float Delta { get; private set; }

    /// <summary>Real seconds of the last frame, capped but not scaled.</summary>
    public float UnscaledDelta { get; private set; }

    /// <summary>Game seconds since the run began.</summary>
    public double Seconds { get; private set; }

    /// <summary>Real seconds since the run began.</summary>
    public double RealSeconds { get; private set; }

    /// <summary>1 plays at normal speed, 0 stops game time.</summary>
    public float Scale { get; set; } = 1f;

    public long Frame { get; private set; }

    /// <summary>The frame rate the loop aims for.</summary>
    public int TargetFrameRate { get; set; } = 60;

    public bool VerticalSync { get; set; }

    internal void Advance(float realDelta)
    {
        UnscaledDelta = Math.Clamp(realDelta, 0f, MaxDelta);
        Delta = UnscaledDelta * Math.Max(Scale, 0f);
        Seconds += Delta;
        RealSeconds += UnscaledDelta;
        Frame++;
    }
}
