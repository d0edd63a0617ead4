using Orvo.App.Games.Framework;

namespace Orvo.App.Games.Hoardlings;

/// <summary>The care game's sounds and music, with the music turned down while the xylophone plays.</summary>
public sealed class QarvHoardlingsAudioServices : GameAudioService
{
    public const string TitleMusic = "BGM_TitleScreen";

    /// <summary>Fades the playing music to a volume over the time given; with no music playing, nothing.</summary>
    public void FadeCurrentBGM(float volume, float duration)
    {
        if (audioServices?.GetBGMSource() is not { IsPlaying: true } source)
            return;
        Orvo.Engine.Animation.Tween.Float(this, source.Volume, volume, duration, v => source.Volume = v);
    }
}
