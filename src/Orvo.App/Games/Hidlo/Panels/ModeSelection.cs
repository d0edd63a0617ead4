using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hidlo.Panels;

/// <summary>Who hides: the mode goes to the game's animator as "GameMode", and the game goes on.</summary>
public sealed class ModeSelection() : QarvHidloCanvasGroup(QarvHidloGameStates.ModeSelection)
{
    public const string GameModeParameter = "GameMode";

    public override void CanvasGroupIsActive()
    {
    }

    public void SelectMode(int mode)
    {
        gameStateAnimator?.SetInteger(GameModeParameter, mode);
        gameStateAnimator?.SetTrigger(GameTriggers.Next);
    }

    public void Back() => gameStateAnimator?.SetTrigger(GameTriggers.Back);
}
