using Orvo.Injection;

namespace Orvo.App.Games.Fossika;

/// <summary>Plays the named music through the garden's own sounds; no signal runs it yet.</summary>
public sealed class PlayFossikaInGameBGMCommand : Command
{
    [Inject]
    public string BGMName { get; set; } = "";

    [Inject]
    public QarvFossikaAudioService AudioService { get; set; } = null!;

    public override void Execute() => AudioService.PlayBGM(BGMName, 1f);
}
