/*
 * Presents a newly unlocked dinosaur's finished picture with a sound as its animator state becomes
 * active, then lets the button trigger the next state.
 */
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Fossika;

/// <summary>A new plant to grow, earned by growing another.</summary>
public sealed class UnlockedExtraDinosaur() : QarvFossikaCanvasGroup(QarvFossikaGameStates.UnlockedExtraDinosaur)
{
    public FossikaGameController controller { get; set; } = null!;

    public Image flairDinoImage { get; set; } = null!;

    public override void CanvasGroupIsActive()
    {
        base.CanvasGroupIsActive();
        // A bool stays set until cleared, unlike a trigger, so it is lowered on entry.
        gameStateAnimator?.SetBool(FossikaGameController.ExtraDinoUnlocked, false);
        // The index must already point into gameDinosaurs when this panel opens.
        flairDinoImage.Picture = controller.gameDinosaurs[controller.lastExtraDinosaurUnlockedIndex].completeSprite;
        controller.audioService.Play("ui_tada");
    }

    public void NextButtonClicked() => gameStateAnimator?.SetTrigger(GameTriggers.Next);
}
