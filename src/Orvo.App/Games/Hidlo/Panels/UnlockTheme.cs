/*
 * Takes the game through the unlock step without stopping: activation hides the environment and
 * the card, fires Next, and only then puts the icon on the card.
 */
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hidlo.Panels;

/// <summary>The theme-unlock screen: in this game it passes straight on, with the first theme's icon ready on its card.</summary>
public sealed class UnlockTheme() : QarvHidloCanvasGroup(QarvHidloGameStates.UnlockTheme)
{
    public const float PhotoFade = 0.2f;

    /// <summary>
    /// Stays at 0, which picks the first icon.
    /// </summary>
    public int i_UnlockIndex { get; private set; }

    public QarvHidloGameController controller { get; set; } = null!;

    public SceneObject? environmentCanvasObject { get; set; }

    public Image? themeImage { get; set; }

    public Picture[] icons { get; set; } = [];

    public override void CanvasGroupIsActive()
    {
        environmentCanvasObject?.SetActive(false);
        controller.SetCurrentPicture(false, PhotoFade);
        ShowUnlockScreen(false);
        // Fired before the icon check, so a missing icon is logged but doesn't hold the game here.
        gameStateAnimator?.SetTrigger(GameTriggers.Next);
        // With no icons, 0 >= 0 holds and the card keeps the picture it had.
        if (i_UnlockIndex >= icons.Length)
        {
            Runtime.Log.Error(nameof(UnlockTheme), nameof(CanvasGroupIsActive), $"There is no icon {i_UnlockIndex} for the unlock screen.");
            return;
        }
        themeImage?.Picture = icons[i_UnlockIndex];
    }

    public void NextButton() => gameStateAnimator?.SetTrigger(GameTriggers.Next);

    public void ShowUnlockScreen(bool show)
    {
        // Only the first child is switched, so the card must stay first among the children; with
        // none, nothing happens.
        if (Object.Children.FirstOrDefault() is { } first)
            first.SetActive(show);
    }
}
