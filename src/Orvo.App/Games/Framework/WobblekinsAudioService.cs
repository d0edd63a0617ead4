using Orvo.Engine.Routines;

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
            StartRoutine(Fade(source, volume, duration));
    }

    /// <summary>After the delay the music ducks, the sound plays once, and the music comes back.</summary>
    public void PlaySFXWhileFadingActiveBGM(string name, float delay) => audioServices?.PlaySFXWhileFadingActiveBGM(name, delay);

    static IEnumerator<Wait?> Fade(Orvo.Engine.Audio.AudioSource source, float volume, float duration)
    {
        var from = source.Volume;
        for (var t = 0f; t < duration; t += source.Runtime.Time.Delta)
        {
            source.Volume = Orvo.Engine.Maths.Interpolation.Lerp(from, volume, t / duration);
            yield return Wait.Frame;
        }
        source.Volume = volume;
    }
}
