using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Framework.Panels;

/// <summary>Moves the game on by itself a moment after its panel's state is entered, as a title card does.</summary>
public sealed class NextWhenEntered(OrvoCanvasGroup panel, float seconds) : Component
{
    protected override void OnCreated() => panel.onCanvasGroupEnterSuscribers += Begin;

    void Begin() => StartRoutine(GoOn());

    IEnumerator<Wait?> GoOn()
    {
        yield return Wait.Seconds(seconds);
        panel.gameStateAnimator?.SetTrigger(GameTriggers.Next);
    }
}
