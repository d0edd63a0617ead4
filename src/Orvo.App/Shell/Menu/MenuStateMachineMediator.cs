using Orvo.Injection;

namespace Orvo.App.Shell.Menu;

/// <summary>Passes every state the menu animator enters on to the scene stack.</summary>
public sealed class MenuStateMachineMediator : Mediator
{
    [Inject]
    public MenuStateMachineView View { get; set; } = null!;

    [Inject]
    public ProcessNextMenuStateSignal ProcessNextMenuStateSignal { get; set; } = null!;

    protected override void OnRegister() => View.MenuStateEnteredSignal.AddListener(OnMenuStateEntered);

    protected override void OnRemove() => View.MenuStateEnteredSignal.RemoveListener(OnMenuStateEntered);

    void OnMenuStateEntered(BaseMenuState menuState) => ProcessNextMenuStateSignal.Dispatch(menuState);
}
