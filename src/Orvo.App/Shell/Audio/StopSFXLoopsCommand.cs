using Orvo.Injection;

namespace Orvo.App.Shell.Audio;

/// <summary>Stops every looping effect on the shared player.</summary>
public sealed class StopSFXLoopsCommand : Command
{
    [Inject]
    public AudioServices AudioServices { get; set; } = null!;

    public override void Execute() => AudioServices.StopAllSFXLoops();
}
