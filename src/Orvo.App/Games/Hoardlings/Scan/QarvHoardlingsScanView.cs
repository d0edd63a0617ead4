using Orvo.App.Games.Framework.Scan;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hoardlings.Scan;

/// <summary>
/// The care game's scan step: once a day, with tags on, it sends the child to find a tag before the orvlet is
/// caught; otherwise, and when the scan is over, the game goes on with its music carrying on.
/// </summary>
public sealed class QarvHoardlingsScanView : ScanView
{
    public const float EndDelay = 0.5f;

    public QarvHoardlingsGameView gameView { get; set; } = null!;

    HoardlingsGameController Controller => gameView.controller;

    public override void OnStateEnter()
    {
        if (!autoLoadScanScene)
            return;
        var tagsEnabled = GameStates?.GetBool(GameTriggers.TagsEnabled) ?? false;
        if (!DailyScanGate.TryOpen(Runtime, Controller.GameModel, tagsEnabled, Controller.DataService, Controller.audioServices, Controller.StateMachine))
            TagScanComplete();
    }

    public override void TagScanComplete()
    {
        gameView.EndTransition(EndDelay);
        Controller.audioServices.PauseBGM(false);
        GameStates?.SetTrigger(GameTriggers.Next);
    }
}
