using Orvo.Injection;

namespace Orvo.App.Games.Hidlo;

/// <summary>Plays the music it is given on the game's audio service, at full volume.</summary>
public sealed class PlayHidloInGameBGMCommand : Command
{
    [Inject]
    public string BGMName { get; set; } = "";

    [Inject]
    public QarvHidloAudioService AudioService { get; set; } = null!;

    public override void Execute() => AudioService.PlayBGM(BGMName, 1f);
}

/// <summary>Plays the sound it is given on the game's audio service, at its own pitch and full volume.</summary>
public sealed class PlayHidloInGameSFXCommand : Command
{
    [Inject]
    public string SFXName { get; set; } = "";

    [Inject]
    public QarvHidloAudioService AudioService { get; set; } = null!;

    public override void Execute() => AudioService.PlaySFX(SFXName, 1f, 1f);
}
