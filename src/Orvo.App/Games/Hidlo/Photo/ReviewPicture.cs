using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hidlo.Photo;

/// <summary>The photo just taken, under its theme: take it again, or go on to decorate it.</summary>
public sealed class ReviewPicture() : QarvHidloCanvasGroup(QarvHidloGameStates.ReviewPicture)
{
    public QarvHidloGameController controller { get; set; } = null!;

    public override void CanvasGroupIsActive()
    {
        controller.SetCurrentPicture(true, 0f);
        controller.LoadSavedPicture();
        controller.EnableSelectedTheme();
    }

    public void Retake() => gameStateAnimator?.SetTrigger(GameTriggers.Back);

    public void Customize() => gameStateAnimator?.SetTrigger(GameTriggers.Next);
}
