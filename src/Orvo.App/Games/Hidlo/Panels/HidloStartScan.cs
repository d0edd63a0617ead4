namespace Orvo.App.Games.Hidlo.Panels;

/// <summary>The daily gate as a panel of its own: on a day already scanned it moves the game on with "Next".</summary>
public sealed class HidloStartScan() : QarvHidloCanvasGroup(QarvHidloGameStates.ScanTag)
{
    public QarvHidloGameView view { get; set; } = null!;

    public override void CanvasGroupIsActive()
    {
        if (!HidloScanGate.Open(view))
            ScanningDone();
    }

    public void ScanningDone() => gameStateAnimator?.SetTrigger(OrvoFramework.OrvoGame.GameTriggers.Next);
}
