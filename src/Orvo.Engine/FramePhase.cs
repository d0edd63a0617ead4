namespace Orvo.Engine;

/// <summary>The points of a frame at which engine systems (UI events, physics, animators, drawing) run.</summary>
public enum FramePhase
{
    /// <summary>After the frame's input is taken: pointer events, gesture detectors.</summary>
    Input,

    /// <summary>Once for every fixed physics step, after the components' physics hooks.</summary>
    PhysicsStep,

    /// <summary>After routines: animators, particles, tweens.</summary>
    Animation,

    /// <summary>After the late hooks, before drawing: layouts settle.</summary>
    Layout,

    /// <summary>After drawing: end-of-frame routines, then destruction.</summary>
    EndOfFrame,
}
