using Orvo.App.Games.Framework.Panels;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Animation;
using Orvo.Engine.Routines;
using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// Opens an AR moment from a game's panel: after a short wait the curtain closes and the menu is asked for the
/// moment's trigger; told how the moment went, the game goes on ("Next") or back ("Previous"). No game uses it yet.
/// </summary>
public sealed class ARSceneLoadView : View
{
    public OrvoCanvasGroup? panel { get; set; }

    /// <summary>The game's state animator, moved on when the moment reports back.</summary>
    public Animator? gameStateAnimator { get; set; }

    public bool LoadOnCanvasGroupEnter { get; set; }

    public float startTransitionDelay { get; set; }

    public float holdTransitionDelay { get; set; } = 0.5f;

    public string ArSceneMenuStateTrigger { get; set; } = MenuStateTrigger.None;

    public bool useBuiltInCallback { get; set; }

    public TransitionSettings? transitionSettings { get; set; }

    public TransitionStartSignal? TransitionStartSignal { get; set; }

    public SetMenuStateTriggerSignal? SetMenuStateTriggerSignal { get; set; }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (LoadOnCanvasGroupEnter && panel is not null)
            panel.onCanvasGroupEnterSuscribers += LoadARScene;
    }

    public void LoadARScene() => StartRoutine(Load());

    IEnumerator<Wait?> Load()
    {
        yield return Wait.Seconds(startTransitionDelay);
        if (transitionSettings is not null)
            TransitionStartSignal?.Dispatch(transitionSettings);
        yield return Wait.Seconds(holdTransitionDelay);
        SetMenuStateTriggerSignal?.Dispatch(ArSceneMenuStateTrigger);
    }

    /// <summary>The moment's end, heard through the mediator when the view asks for it.</summary>
    public void ARSceneCompleted(bool success) => gameStateAnimator?.SetTrigger(success ? GameTriggers.Next : GameTriggers.Previous);
}
