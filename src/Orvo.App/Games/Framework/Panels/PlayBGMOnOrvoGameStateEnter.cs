/*
 * Subscribes to its panel's enter list for as long as the component lives, and asks the scene's
 * audio services for the given track at full volume on each entry.
 */
using Orvo.App.Shell.Audio;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Framework.Panels;

/// <summary>Starts a piece of music each time its panel's state is entered.</summary>
public sealed class PlayBGMOnOrvoGameStateEnter<TPanel>(TPanel group, string bgmString) : Component where TPanel : OrvoCanvasGroup
{
    public const float Volume = 1f;

    protected override void OnCreated() => group.onCanvasGroupEnterSuscribers += PlayBGM;

    protected override void OnDestroyed() => group.onCanvasGroupEnterSuscribers -= PlayBGM;

    void PlayBGM()
    {
        // Looked up anew on each entry; when none is found, the error is logged and the game goes
        // on without starting the track.
        if (SceneSearch.Find<AudioServices>(Runtime) is not { } audio)
        {
            Runtime.Log.Error(nameof(PlayBGMOnOrvoGameStateEnter<TPanel>), nameof(PlayBGM), "PlayBGMOnOrvoGameStateEnter: AudioServices not found");
            return;
        }
        audio.PlayBGM(bgmString, Volume);
    }
}
