/*
 * Connects the three signals an OrvoButtonView raises to the injected signals of the same argument
 * types, so the view needs no knowledge of the menu. The view decides when each is raised and in
 * what order; this class only forwards, from OnRegister until OnRemove.
 */
using Orvo.App.Shell.Audio;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Transitions;
using Orvo.Injection;

namespace Orvo.App.Shell.MenuWidgets;

/// <summary>Hands a menu button's trigger, sound and transition to its context's signals.</summary>
public sealed class OrvoButtonMediator : Mediator
{
    [Inject]
    public OrvoButtonView View { get; set; } = null!;

    [Inject]
    public SetMenuStateTriggerSignal SetMenuStateTriggerSignal { get; set; } = null!;

    [Inject]
    public PlayOrvoSFXSignal PlayOrvoSFXSignal { get; set; } = null!;

    [Inject]
    public TransitionStartSignal TransitionStartSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        View.ButtonClickedSignal.AddListener(SetMenuStateTriggerSignal.Dispatch);
        View.PlaySFXSignal.AddListener(PlayOrvoSFXSignal.Dispatch);
        View.StartTransitionSignal.AddListener(TransitionStartSignal.Dispatch);
    }

    protected override void OnRemove()
    {
        // Removal works because two delegates made from the same method on the same object are
        // equal, so these match the ones added in OnRegister.
        View.ButtonClickedSignal.RemoveListener(SetMenuStateTriggerSignal.Dispatch);
        View.PlaySFXSignal.RemoveListener(PlayOrvoSFXSignal.Dispatch);
        View.StartTransitionSignal.RemoveListener(TransitionStartSignal.Dispatch);
    }
}
