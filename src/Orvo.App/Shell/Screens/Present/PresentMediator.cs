/*
 * Two routes lead to the same Next trigger: a countdown started each time the screen is set up,
 * and the view's Pressed event, which is subscribed and unsubscribed as a pair.
 */
using Orvo.App.Shell.Menu;
using Orvo.Engine.Routines;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.Present;

/// <summary>A present screen: it goes on by itself after a few seconds, or at once when tapped.</summary>
public abstract class PresentMediator<TState> : FlowScreenMediator<TState> where TState : BaseMenuState
{
    public const float ShowSeconds = 3f;

    Routine? timer;

    [Inject]
    public PresentView PresentView { get; set; } = null!;

    public override SceneMenuStateView View => PresentView;

    protected override void RegisterSceneDependentSignals() => PresentView.Pressed += OnPressed;

    protected override void UnRegisterSceneDependentSignals() => PresentView.Pressed -= OnPressed;

    protected override void SetupShown()
    {
        // A repeated setup would otherwise leave the earlier countdown running, and that one would
        // fire Next before the new three seconds were up.
        StopRoutine(timer);
        timer = StartRoutine(GoOnLater());
    }

    IEnumerator<Wait?> GoOnLater()
    {
        yield return Wait.Seconds(ShowSeconds);
        Fire(MenuStateTrigger.Next);
    }

    void OnPressed(string button) => Fire(MenuStateTrigger.Next);
}
