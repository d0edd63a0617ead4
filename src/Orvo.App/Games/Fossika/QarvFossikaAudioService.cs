using Orvo.App.Games.Framework;

namespace Orvo.App.Games.Fossika;

/// <summary>The garden's sounds and music.</summary>
public sealed class QarvFossikaAudioService : WobblekinsAudioService
{
    public const string Music = "Kids";
    public const float MusicVolume = 0.5f;

    /// <summary>Plays an effect at its own pitch and full volume.</summary>
    public void Play(string name) => PlaySFX(name, 1f, 1f);

    public void PlayMusic() => PlayBGM(Music, MusicVolume);
}
