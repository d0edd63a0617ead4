using Orvo.Engine.Animation;

namespace Orvo.App.Games.Hoardlings.Scan;

/// <summary>The scan that found no tag: the orvlet is given all the same.</summary>
public sealed class ScanFail() : QarvHoardlingsCanvasGroup(QarvHoardlingsStates.ScanFail)
{
    public Animator? animator { get; set; }

    public override void CanvasGroupIsActive()
    {
        base.CanvasGroupIsActive();
        (animator ?? gameStateAnimator)?.SetBool(HoardlingsGameController.GotSpecial, true);
    }
}
