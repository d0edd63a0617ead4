namespace Orvo.Engine.Maths;

/// <summary>The shape of a change over time; <see cref="Easing.Apply"/> maps a factor 0..1 through it.</summary>
public enum Ease : byte
{
    Linear,
    SmoothStep,

    /// <summary>Holds the start value until the end, then jumps.</summary>
    Step,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InSine,
    OutSine,
    InOutSine,

    /// <summary>Draws back a little before it goes.</summary>
    InBack,

    /// <summary>Overshoots a little, then settles: for things that pop in.</summary>
    OutBack,
    InOutBack,
    InBounce,
    OutBounce,
    InOutBounce,
    InElastic,
    OutElastic,
    InOutElastic,
}
