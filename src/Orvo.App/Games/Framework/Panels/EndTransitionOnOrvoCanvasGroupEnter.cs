using Orvo.App.Shell.Transitions;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Framework.Panels;

/// <summary>Lifts the full-screen curtain as its panel is entered, so a game's first screen shows when it is ready.</summary>
public sealed class EndTransitionOnOrvoCanvasGroupEnter(OrvoCanvasGroup orvoCanvasGroup) : Component
{
    TransitionView? transitionView;

    public OrvoCanvasGroup orvoCanvasGroup { get; } = orvoCanvasGroup;

    protected override void OnCreated() => orvoCanvasGroup.onCanvasGroupEnterSuscribers += OnStateEnter;

    protected override void OnDestroyed() => orvoCanvasGroup.onCanvasGroupEnterSuscribers -= OnStateEnter;

    public void OnStateEnter()
    {
        if (transitionView is null || transitionView.IsDestroyed)
            transitionView = SceneSearch.Find<TransitionView>(Runtime);
        transitionView?.TransitionEndSignal?.Dispatch();
    }
}
