using Orvo.App.Games.Framework.Scan;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Fossika;

/// <summary>
/// The garden's scan panel, entered at a dig site: once a day, with tags on, it sends the child to find the
/// site's tag. When the scan ends, or was not due, the dig goes on; the game remembers whether a tag was really
/// found, since only that earns the scan's extra plant.
/// </summary>
public sealed class QarvFossikaScanView : ScanView
{
    public const string TagFoundBool = "TagFound";
    public const float EndDelay = 0.25f;

    public FossikaGameController controller { get; set; } = null!;

    public override void OnStateEnter()
    {
        if (!autoLoadScanScene)
            return;
        GameStates?.SetBool(TagFoundBool, false);
        var tagsEnabled = GameStates?.GetBool(GameTriggers.TagsEnabled) ?? false;
        if (tagsEnabled && DailyScanGate.IsDue(true, controller.GameModel.lastTaggedMoment, Runtime.Clock.LocalNow, yearVariant: true))
            controller.OrvoDeviceSession.TagScanned = false;
        if (!DailyScanGate.TryOpen(Runtime, controller.GameModel, tagsEnabled, controller.DataService, controller.audioService, controller.StateMachine, yearVariant: true))
            GameStates?.SetTrigger(GameTriggers.Next);
    }

    public override void TagScanComplete()
    {
        controller.audioService.PauseBGM(false);
        controller.view.EndTransition(EndDelay);
        GameStates?.SetBool(TagFoundBool, controller.OrvoDeviceSession.TagScanned);
        GameStates?.SetTrigger(GameTriggers.Next);
    }
}
