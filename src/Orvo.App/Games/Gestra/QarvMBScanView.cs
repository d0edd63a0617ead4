using Orvo.App.Games.Framework.Scan;
using OrvoFramework.OrvoGame;

namespace OrvoGestra;

/// <summary>
/// The mime game's scan panel: once a day, with tags on, it sends the child to find a tag; otherwise, and
/// when the scan is over, the game goes on with the music carrying on from where it paused.
/// </summary>
public sealed class QarvMBScanView : ScanView
{
    public const float EndDelay = 0.2f;

    public Orvo.App.Games.Gestra.GestrasGameController controller { get; set; } = null!;

    public override void OnStateEnter()
    {
        if (!autoLoadScanScene)
            return;
        var tagsEnabled = GameStates?.GetBool(GameTriggers.TagsEnabled) ?? false;
        if (!DailyScanGate.TryOpen(Runtime, controller.GameModel, tagsEnabled, controller.DataService, controller.gestraAudioService, controller.StateMachine))
            TagScanComplete();
    }

    public override void TagScanComplete()
    {
        controller.view.EndTransition(EndDelay);
        controller.gestraAudioService.PauseBGM(false);
        controller.gestraAudioService.PlayBGM(Orvo.App.Games.Gestra.GestraAudioService.Music, 1f);
        GameStates?.SetTrigger(GameTriggers.Next);
    }
}
