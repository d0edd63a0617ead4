using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Fossika;

/// <summary>The clean-up after a grown plant: the dig count starts again and the visit's sites and map go.</summary>
public sealed class Reset() : QarvFossikaCanvasGroup(QarvFossikaGameStates.Reset)
{
    public FossikaGameController controller { get; set; } = null!;

    public SceneObject mapRenderer { get; set; } = null!;

    public override void CanvasGroupIsActive()
    {
        base.CanvasGroupIsActive();
        var animator = gameStateAnimator!;
        if (!animator.GetBool(FossikaGameController.Finished) && !animator.GetBool(Dinosaur.FINISHED_DINOSAUR))
            return;
        animator.SetInteger(FossikaGameController.EventsCompleted, 0);
        controller.DeleteMarkers();
        mapRenderer.SetActive(false);
    }
}
