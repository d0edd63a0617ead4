namespace Orvo.App.Games.Framework;

/// <summary>
/// The audio service of the single-player Wobblekin games: the game's sounds and music, and besides pausing
/// it, fading the shared music and playing a cheer over it while the music ducks.
/// </summary>
public class WobblekinsAudioService : GameAudioService
{
    /// <summary>Fades the playing music to the volume over the seconds; with no music playing, nothing.</summary>
    public void FadeCurrentBGM(float volume, float duration)
    {
        if (audioServices?.GetBGMSource() is { IsPlaying: true } source)
            Orvo.Engine.Animation.Tween.Float(this, source.Volume, volume, duration, v => source.Volume = v);
    }

    /// <summary>After the delay the music ducks, the sound plays once, and the music comes back.</summary>
    public void PlaySFXWhileFadingActiveBGM(string name, float delay) => audioServices?.PlaySFXWhileFadingActiveBGM(name, delay);
}
