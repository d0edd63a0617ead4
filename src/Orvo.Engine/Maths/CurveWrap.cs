namespace Orvo.Engine.Maths;

/// <summary>What a curve answers for times before its first key or after its last.</summary>
public enum CurveWrap : byte
{
    /// <summary>Holds the nearest end's value.</summary>
    Clamp,

    /// <summary>Starts again from the first key.</summary>
    Loop,

    /// <summary>Runs back and forth between the ends.</summary>
    PingPong,
}
