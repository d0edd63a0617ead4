using OrvoFramework.OrvoGame;

namespace Orvo.App.Nursery;

/// <summary>The panel after placement: as it comes, the nursery's entrance opens.</summary>
public sealed class ARPlaceingCanvasGroup(ARStates state) : ARBaseCanvasGroup(state)
{
    public ARRoomGameController? controller { get; set; }

    public override void CanvasGroupIsActive()
    {
        if (controller is not null)
        {
            controller.GetNurseryController();
            controller.nurseryController?.OpenEntrance();
        }
        base.CanvasGroupIsActive();
    }
}
