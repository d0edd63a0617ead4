using Orvo.Engine.Drawing;
using Orvo.Engine.Maths;

namespace Orvo.Engine.Particles;

/// <summary>
/// What an emitter makes and how its particles behave, written once and shared by every emitter of that effect
/// (confetti, sparkles, splashes). Distances are in the emitter's units: pixels on a canvas, metres in a world.
/// </summary>
public sealed record ParticleSettings
{
    /// <summary>Seconds of one emission cycle; bursts are timed within it.</summary>
    public float Duration { get; init; } = 5f;

    public bool Looping { get; init; } = true;

    public bool PlayOnStart { get; init; } = true;

    /// <summary>Particles a second while emitting.</summary>
    public float Rate { get; init; } = 10f;

    public IReadOnlyList<Burst> Bursts { get; init; } = [];

    public FloatRange Lifetime { get; init; } = 1f;

    public FloatRange Speed { get; init; } = 5f;

    public FloatRange Size { get; init; } = 1f;

    /// <summary>Starting turn in degrees, and turning speed in degrees a second.</summary>
    public FloatRange Rotation { get; init; } = 0f;

    public FloatRange Spin { get; init; } = 0f;

    /// <summary>Each particle takes one of these at random; its picture is tinted by it.</summary>
    public IReadOnlyList<Colour> Colours { get; init; } = [Colour.White];

    /// <summary>Each particle shows one of these at random; with none it is a round dot.</summary>
    public IReadOnlyList<Picture> Pictures { get; init; } = [];

    /// <summary>Acceleration in units a second squared, in world space.</summary>
    public Vector3 Gravity { get; init; }

    /// <summary>The fraction of its speed a particle loses each second, 0..1: air for confetti.</summary>
    public float Drag { get; init; }

    /// <summary>A multiplier of size over life (0..1), or none.</summary>
    public AnimationCurve? SizeOverLife { get; init; }

    /// <summary>A multiplier of colour over life (0..1), or none.</summary>
    public ColourRamp? ColourOverLife { get; init; }

    public EmitterShape Shape { get; init; } = EmitterShape.Point;

    public ParticleSpace Space { get; init; } = ParticleSpace.World;

    /// <summary>Births beyond this many live particles are skipped.</summary>
    public int MaxParticles { get; init; } = 500;
}
