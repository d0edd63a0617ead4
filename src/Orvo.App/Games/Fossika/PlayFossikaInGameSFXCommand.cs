using Orvo.Injection;

namespace Orvo.App.Games.Fossika;

/// <summary>Plays the named effect through the garden's own sounds; no signal runs it yet.</summary>
public sealed class PlayFossikaInGameSFXCommand : Command
{
    [Inject]
    public string SFXName { get; set; } = "";

    [Inject]
    public QarvFossikaAudioService AudioService { get; set; } = null!;

    public override void Execute() => AudioService.Play(SFXName);
}
