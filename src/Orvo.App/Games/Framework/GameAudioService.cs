using Orvo.App.Shell.Audio;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Framework;

/// <summary>
/// A game scene's way to the shared player: its effects and music by name, and pausing the music while a
/// scan runs over the game. It clears loops left by the screen before, and fades the game's music out as the
/// scene goes.
/// </summary>
public class GameAudioService : Component
{
    AudioServices? player;

    public AudioServices? audioServices => player is { IsDestroyed: false } ? player : player = SceneSearch.Find<AudioServices>(Runtime);

    /// <summary>The music this service started last, or empty.</summary>
    public string currentMusicID { get; private set; } = "";

    protected override void OnCreated() => audioServices?.StopAllSFXLoops();

    protected override void OnDeactivated() => StopBGM();

    public void PlaySFX(string name, float pitch, float volume) => audioServices?.PlaySFX(name, pitch, volume);

    public void PlayBGM(string name, float volume)
    {
        if (currentMusicID == name)
            return;
        currentMusicID = name;
        audioServices?.PlayBGM(name, volume);
    }

    /// <summary>Pauses the music, or carries it on from where it was paused.</summary>
    public void PauseBGM(bool pause)
    {
        if (audioServices?.GetBGMSource() is not { } source)
            return;
        if (pause)
            source.Pause();
        else
            source.UnPause();
    }

    public void StopBGM()
    {
        currentMusicID = "";
        audioServices?.StopBGM();
    }
}
