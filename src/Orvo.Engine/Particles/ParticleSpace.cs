namespace Orvo.Engine.Particles;

/// <summary>Whether live particles stay where they were born or move with their emitter.</summary>
public enum ParticleSpace : byte
{
    /// <summary>Left behind as the emitter moves: trails, sparkles from a moving hand.</summary>
    World,

    /// <summary>Carried with the emitter.</summary>
    Local,
}
