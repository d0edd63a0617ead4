/*
 * Entering the panel counts the branch as done through the controller, then picks the thank-you
 * whose type matches the selected branch and shows that character alone, with its words and sound.
 * If no entry matches, it stops after the success sound and the completion. NextButtonPressed
 * fires the Next trigger and fades the backdrop out.
 */
using Orvo.App.Games.Likelings;
using Orvo.App.Kit.Cast;
using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;

namespace QarvLikelings;

/// <summary>Home again: the branch's Wobblekin says thank you, and the branch counts as done.</summary>
public sealed class WobblekinRewardGroup : LikelingsPanel
{
    public const string SuccessSound = "Success_A";
    public const float FadeSeconds = 0.3f;

    public QarvLikelingsGameController controller { get; set; } = null!;

    public List<WobblekinTypeObject> wobblekinGroups { get; set; } = [];

    public CanvasGroup? backgroundCanvasGroup { get; set; }

    public Text? headerText { get; set; }

    protected override void OnEnter()
    {
        controller.audioService.PlaySFXWhileFadingActiveBGM(SuccessSound, 0f);
        // This resets the pawn but keeps the selected node, so the branch can still be read on the
        // next line.
        controller.CheckIfGameIsFinished();
        var type = controller.GetSelectedNode()?.type;
        if (wobblekinGroups.FirstOrDefault(g => g.type == type) is not { } thanks)
            return;
        headerText?.Value = controller.LocalizationService.GetText(thanks.headerMessage);
        backgroundCanvasGroup.FadeAlphaTo(1f, FadeSeconds);
        foreach (var group in wobblekinGroups)
            group.characterObject.SetActive(false);
        thanks.characterObject.SetActive(true);
        thanks.characterObject.Get<Character>()?.Cheer();
        controller.audioService.PlaySFX(thanks.soundEffectThankyouName, 1f, 1f);
    }

    public void NextButtonPressed()
    {
        group.gameStateAnimator?.SetTrigger(GameTriggers.Next);
        backgroundCanvasGroup.FadeAlphaTo(0f, FadeSeconds);
    }
}
