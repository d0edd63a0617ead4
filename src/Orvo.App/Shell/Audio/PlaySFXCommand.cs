using Orvo.Injection;

namespace Orvo.App.Shell.Audio;

/// <summary>Plays the sound effect on the shared player, at its own pitch and full volume.</summary>
public sealed class PlaySFXCommand : Command
{
    [Inject]
    public string SFXName { get; set; } = "";

    [Inject]
    public AudioServices AudioServices { get; set; } = null!;

    public override void Execute()
    {
        if (SFXName != Data.OrvoScene.None)
            AudioServices.PlaySFX(SFXName, 1f, 1f);
    }
}
