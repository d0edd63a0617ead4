namespace Orvo.Engine.Audio;

/// <summary>Which of the mixer's groups a sound source plays through.</summary>
public enum AudioGroup
{
    Effects,
    Music,
}
