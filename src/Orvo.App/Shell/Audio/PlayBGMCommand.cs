/*
 * Answers PlayOrvoBGMSignal by passing the music's name to the player.
 */
using Orvo.Injection;

namespace Orvo.App.Shell.Audio;

/// <summary>Plays the music on the shared player.</summary>
public sealed class PlayBGMCommand : Command
{
    [Inject]
    public string BGMName { get; set; } = "";

    [Inject]
    public AudioServices AudioServices { get; set; } = null!;

    public override void Execute()
    {
        // The player ignores an unknown name and the music already current.
        if (BGMName != Data.OrvoScene.None)
            AudioServices.PlayBGM(BGMName, 1f);
    }
}
