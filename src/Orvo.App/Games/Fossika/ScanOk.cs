using Orvo.App.Games.Framework;
using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Fossika;

/// <summary>
/// The reward of a tag really found on the daily scan: the next of three extra plants to grow, shown with a
/// word from the robot; once all three came, the game just goes on. No further scan until the garden opens again.
/// </summary>
public sealed class ScanOk() : QarvFossikaCanvasGroup(QarvFossikaGameStates.ScanOK)
{
    const float FlairIn = 0.5f, FlairOut = 0.25f;

    public Text bubbleText { get; set; } = null!;

    public Image flairDinoImage { get; set; } = null!;

    public CanvasGroup flairCanvasGroup { get; set; } = null!;

    public FossikaGameController controller { get; set; } = null!;

    public OrvoLocalizedServiceView loc { get; set; } = null!;

    public override void CanvasGroupIsActive()
    {
        base.CanvasGroupIsActive();
        gameStateAnimator?.SetBool(GameTriggers.TagsEnabled, false);
        if (controller.TakeScanReward() is not { } shown)
        {
            gameStateAnimator?.SetTrigger(GameTriggers.Next);
            return;
        }
        flairDinoImage.Picture = controller.gameDinosaurs[shown].completeSprite;
        bubbleText.Value = loc.GetLocalizedText(FossikaGameController.ScanRewardKey(controller.unlockedDinosaurs));
        flairCanvasGroup.EnableInteraction(true);
        flairCanvasGroup.FadeAlphaTo(1f, FlairIn);
        controller.audioService.Play("ui_tada");
    }

    public void FlairButtonClicked()
    {
        flairCanvasGroup.EnableInteraction(false);
        flairCanvasGroup.FadeAlphaTo(0f, FlairOut);
        gameStateAnimator?.SetTrigger(GameTriggers.Next);
    }

    public void OnNextButtonClick()
    {
    }
}
