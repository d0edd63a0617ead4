using Orvo.App.Games.Framework.Scan;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Stafetta;

/// <summary>
/// The baton race's scan step: once a day, with tags on, it hands the game over to the tag scan; otherwise,
/// and when the scan is over, the race goes on with its music.
/// </summary>
public sealed class StafettaScanView : ScanView
{
    public StafettaGameView view { get; set; } = null!;

    public override void OnStateEnter()
    {
        var tagsEnabled = GameStates?.GetBool(GameTriggers.TagsEnabled) ?? false;
        var controller = view.controller;
        if (!DailyScanGate.TryOpen(Runtime, controller.GameModel, tagsEnabled, controller.DataService, view.audioService, controller.StateMachine))
            TagScanComplete();
    }

    public override void TagScanComplete()
    {
        TransitionEndSignal?.Dispatch();
        view.audioService.PauseBGM(false);
        GameStates?.SetTrigger(GameTriggers.Next);
    }
}
