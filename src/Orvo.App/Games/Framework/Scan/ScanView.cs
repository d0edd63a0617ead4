using Orvo.App.Games.Framework.Panels;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Animation;
using Orvo.Engine.Routines;
using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// The view on a game's scan panel: entering the panel hands the game over to a scan scene (a curtain, a short
/// wait, then the menu's "Scan"), and a finished scan lifts the curtain and moves the game on with "Next".
/// A game replaces the entry with its once-a-day gate and the ending with its own resume.
/// </summary>
public class ScanView : View
{
    public const float DefaultWaitSeconds = 0.7f;

    Animator? gameStates;

    public bool autoLoadScanScene { get; set; } = true;

    public TransitionProfile transitionProfile { get; set; } = Curtain.Park.transitionProfile;

    public float transitionWaitTime { get; set; } = DefaultWaitSeconds;

    public bool finishOnSceneLoad { get; set; } = true;

    public TransitionStartSignal? TransitionStartSignal { get; set; }

    public TransitionEndSignal? TransitionEndSignal { get; set; }

    public Signal MenuStateEnteredSignal { get; } = new();

    /// <summary>The game's state animator, as the panel on this object knows it.</summary>
    protected Animator? GameStates => gameStates ??= Object.Get<OrvoCanvasGroup>()?.gameStateAnimator;

    protected override void OnCreated()
    {
        base.OnCreated();
        if (Object.Get<OrvoCanvasGroup>() is { } panel)
            panel.onCanvasGroupEnterSuscribers += OnStateEnter;
    }

    public virtual void OnStateEnter()
    {
        if (autoLoadScanScene)
            LoadScanScene();
    }

    public virtual void LoadScanScene()
    {
        TransitionStartSignal?.Dispatch(new TransitionSettings(transitionProfile, finishOnSceneLoad));
        StartRoutine(WaitThenAsk());
    }

    public virtual void TagScanComplete()
    {
        TransitionEndSignal?.Dispatch();
        GameStates?.SetTrigger(GameTriggers.Next);
    }

    IEnumerator<Wait?> WaitThenAsk()
    {
        yield return Wait.Seconds(transitionWaitTime);
        MenuStateEnteredSignal.Dispatch();
    }
}
