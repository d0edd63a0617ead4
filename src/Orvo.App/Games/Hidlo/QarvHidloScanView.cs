using Orvo.App.Games.Framework.Scan;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hidlo;

/// <summary>
/// Hide-and-seek's scan panel: once a day, with tags on, it sends the child to find a tag (the jack-in-the-box);
/// otherwise, and when the scan is over, the curtain lifts a moment later and the game goes on.
/// </summary>
public sealed class QarvHidloScanView : ScanView
{
    public const float EndDelay = 0.25f;

    public QarvHidloGameView gameView { get; set; } = null!;

    public override void OnStateEnter()
    {
        if (!HidloScanGate.Open(gameView))
            TagScanComplete();
    }

    public override void TagScanComplete()
    {
        gameView.EndTransition(EndDelay);
        gameView.controller.audioService.PauseBGM(false);
        GameStates?.SetTrigger(GameTriggers.Next);
    }
}
