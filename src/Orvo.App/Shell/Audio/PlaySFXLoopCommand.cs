/*
 * Answers PlayOrvoSFXLoopSignal by starting a loop kept by name.
 */
using Orvo.Injection;

namespace Orvo.App.Shell.Audio;

/// <summary>Starts the looping effect on the shared player.</summary>
public sealed class PlaySFXLoopCommand : Command
{
    [Inject]
    public string SFXName { get; set; } = "";

    [Inject]
    public AudioServices AudioServices { get; set; } = null!;

    public override void Execute()
    {
        // A loop already held under the clip's name fades out while the new one starts.
        if (SFXName != Data.OrvoScene.None)
            AudioServices.StartSFXLoop(SFXName);
    }
}
