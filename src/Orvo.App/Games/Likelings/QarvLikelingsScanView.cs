using Orvo.App.Games.Framework.Scan;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Likelings;

/// <summary>
/// The dice board game's scan panel: once a day, with tags on, it sends the child to find a tag; otherwise,
/// and when the scan is over, the curtain lifts, the music carries on and the game goes on.
/// </summary>
public sealed class QarvLikelingsScanView : ScanView
{
    public const float EndDelay = 0.25f;

    public QarvLikelingsGameView gameView { get; set; } = null!;

    public override void OnStateEnter()
    {
        if (!autoLoadScanScene)
            return;
        var controller = gameView.controller;
        var tagsEnabled = gameView.animator.GetBool(GameTriggers.TagsEnabled);
        if (!DailyScanGate.TryOpen(Runtime, controller.GameModel, tagsEnabled, controller.DataService, controller.audioService, controller.StateMachine, yearVariant: true))
            TagScanComplete();
    }

    public override void TagScanComplete()
    {
        gameView.EndTransition(EndDelay);
        gameView.controller.audioService.PauseBGM(false);
        gameView.animator.SetTrigger(GameTriggers.Next);
    }
}
