using Orvo.App.Games.Framework;
using Orvo.Engine.Platform;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Gestra;

/// <summary>
/// The mime game's controller: the game is played landscape to its own music, by one player, with the
/// parents' activity panel counting while it lasts.
/// </summary>
public sealed class GestrasGameController : GameController<QarvMBGameModel>
{
    public GameManager manager { get; set; } = null!;

    public QarvMBGameView view { get; set; } = null!;

    public GestraAudioService gestraAudioService { get; set; } = null!;

    /// <summary>The toy shown the first time the game is played to its end.</summary>
    public Orvo.Engine.Scenes.SceneObject? ToyUnlocked { get; set; }

    protected override void OnActivated()
    {
        Runtime.Screen.RequestOrientation(ScreenOrientation.LandscapeLeft);
        gestraAudioService.PlayBGM(GestraAudioService.Music, 1f);
    }

    public override void SetupController()
    {
        playerList = [new PlayerData(FirstPlayer, "")];
        manager.orvoDevice = OrvoDevice;
        manager.dataService = DataService;
        view.animator.SetBool(GameTriggers.HowToEnabled, GameModel.howToEnabled);
        view.animator.SetBool(GameTriggers.TagsEnabled, OrvoDeviceSession.TagEnabled);
        Core.DayActivity.OrvoDevice = OrvoDevice;
        Core.DayActivity.BeginTracking();
    }

    protected override void OnDeactivated()
    {
        if (Core.DayActivity.isTracking)
            Core.DayActivity.EndTracking();
    }

    public QarvMBGameModel GetGameModel() => GameModel;

    public void PlaySFXForAnimation(string sfx) => gestraAudioService.PlaySFX(sfx, 1f, 1f);
}
