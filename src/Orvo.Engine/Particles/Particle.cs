using Orvo.Engine.Drawing;

namespace Orvo.Engine.Particles;

/// <summary>One live particle: where it is (in world or emitter space), how it moves, how old it is, how it looks.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;

    /// <summary>Degrees about the axis towards the viewer, and degrees per second.</summary>
    public float Rotation;
    public float Spin;
    public Colour Colour;

    /// <summary>Which of the settings' pictures it shows.</summary>
    public int Picture;

    /// <summary>How far through its life it is, 0..1.</summary>
    public readonly float LifeFraction => Lifetime > 0f ? Math.Clamp(Age / Lifetime, 0f, 1f) : 1f;
}
