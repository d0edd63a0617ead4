namespace Orvo.App.Games.Fossika;

/// <summary>Nothing this time: a gentle "oops", and the next dig is sure to find a part.</summary>
public sealed class EventFail() : QarvFossikaCanvasGroup(QarvFossikaGameStates.EventFail)
{
    public FossikaGameController controller { get; set; } = null!;

    public override void CanvasGroupIsActive()
    {
        base.CanvasGroupIsActive();
        controller.lastEventWasFailed = true;
        controller.audioService.Play("sfx_zeffzeff_oops");
    }
}
