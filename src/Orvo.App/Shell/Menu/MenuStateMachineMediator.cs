using Orvo.Injection;

namespace Orvo.App.Shell.Menu;

/// <summary>Passes every state the menu animator enters on to the scene stack, and tells the view while the screens move.</summary>
public sealed class MenuStateMachineMediator : Mediator
{
    [Inject]
    public MenuStateMachineView View { get; set; } = null!;

    [Inject]
    public ProcessNextMenuStateSignal ProcessNextMenuStateSignal { get; set; } = null!;

    [Inject]
    public Operations.MenuOperations Operations { get; set; } = null!;

    protected override void OnRegister()
    {
        View.MenuStateEnteredSignal.AddListener(OnMenuStateEntered);
        View.ScreensMoving = () => Operations.Running is not null || Operations.Waiting > 0;
    }

    protected override void OnRemove() => View.MenuStateEnteredSignal.RemoveListener(OnMenuStateEntered);

    void OnMenuStateEntered(BaseMenuState menuState) => ProcessNextMenuStateSignal.Dispatch(menuState);
}
