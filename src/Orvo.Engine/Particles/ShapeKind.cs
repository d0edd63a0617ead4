namespace Orvo.Engine.Particles;

/// <summary>The forms particles are born in, in the emitter's own x-y plane.</summary>
public enum ShapeKind : byte
{
    /// <summary>At the emitter, flying off in any direction.</summary>
    Point,

    /// <summary>Inside a circle (or on its rim), flying outwards.</summary>
    Circle,

    /// <summary>Along a line across the emitter, flying up within a spread of angles: fountains and confetti cannons.</summary>
    Cone,

    /// <summary>Anywhere inside a box, flying up.</summary>
    Box,
}
