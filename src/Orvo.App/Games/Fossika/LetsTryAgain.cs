using Orvo.App.Games.Framework;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Fossika;

/// <summary>
/// The end of a dig: with the plant grown, "you did it" (the first time ever with a new toy) and the round
/// counted; otherwise on to the next site. While it shows, with no site left, the camera drifts back over the garden.
/// </summary>
public sealed class LetsTryAgain() : QarvFossikaCanvasGroup(QarvFossikaGameStates.LetsTryAgain)
{
    const float DriftRate = 8f, SizeRate = 2f, RestSize = 3f;

    bool canvasGroupActivated;

    public FossikaGameController controller { get; set; } = null!;

    public MapCamera cam { get; set; } = null!;

    public Text titleText { get; set; } = null!;

    public SceneObject noButton { get; set; } = null!;

    public OrvoLocalizedServiceView loc { get; set; } = null!;

    public override void CanvasGroupIsActive()
    {
        base.CanvasGroupIsActive();
        canvasGroupActivated = true;
        controller.audioService.Play("sfx_zeffzeff_again");
        controller.audioService.PlayMusic();
        var animator = gameStateAnimator!;
        if (animator.GetBool(Dinosaur.FINISHED_DINOSAUR) || animator.GetBool(FossikaGameController.Finished))
        {
            titleText.Value = loc.GetLocalizedText("fossika_you_did_it");
            noButton.SetActive(true);
            if (noButton.Get<Button>() is { } button)
                button.Interactable = true;
            if (controller.OrvoDevice.firstTimeCompleteWtDLC.bloomwell <= 0)
                controller.ToyUnlock?.Offer(controller.OrvoDevice);
            controller.RoundCompletedSignal.Dispatch();
        }
        else
        {
            titleText.Value = loc.GetLocalizedText("fossika_try_next_site");
            noButton.SetActive(false);
        }
    }

    protected override void OnFrame()
    {
        if (!canvasGroupActivated || controller.remainingValidDigSites.Count > 0)
            return;
        var t = Runtime.Time.Delta;
        cam.Position += (Vector2.Zero - cam.Position) * Math.Clamp(DriftRate * t, 0f, 1f);
        cam.OrthographicSize += (RestSize - cam.OrthographicSize) * Math.Clamp(SizeRate * t, 0f, 1f);
    }
}
