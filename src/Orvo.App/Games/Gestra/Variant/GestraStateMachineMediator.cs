using Orvo.App.Shell.Menu;
using Orvo.Injection;

namespace OrvoGestra;

/// <summary>
/// The spinner form's own menu machine: it hands each state entered to the scene's processing, and hears its
/// trigger and condition signals without acting on them.
/// </summary>
public sealed class GestraStateMachineMediator : Mediator
{
    [Inject]
    public MenuStateMachineView View { get; set; } = null!;

    [Inject]
    public SetGestraGameStateTriggerSignal Trigger { get; set; } = null!;

    [Inject]
    public SetGestraGameStateConditionSignal Condition { get; set; } = null!;

    [Inject]
    public GestraProcessNextGameStateSignal ProcessNext { get; set; } = null!;

    protected override void OnRegister()
    {
        Trigger.AddListener(OnTrigger);
        Condition.AddListener(OnCondition);
        View.MenuStateEnteredSignal.AddListener(Entered);
    }

    protected override void OnRemove()
    {
        Trigger.RemoveListener(OnTrigger);
        Condition.RemoveListener(OnCondition);
        View.MenuStateEnteredSignal.RemoveListener(Entered);
    }

    void OnTrigger(string name)
    {
    }

    void OnCondition(string name, bool value)
    {
    }

    void Entered(BaseMenuState? state)
    {
        if (state is not null)
            ProcessNext.Dispatch(state);
    }
}
