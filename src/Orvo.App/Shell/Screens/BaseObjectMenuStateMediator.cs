using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Root;
using Orvo.Engine.Scenes;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens;

/// <summary>
/// The mediator of an overlay: the overlay starts hidden, and shows or hides itself when its own state, found
/// by its object's name, is toggled. The toggle is shared, so every overlay hears every toggle.
/// </summary>
public abstract class BaseObjectMenuStateMediator : Mediator
{
    [Inject]
    public ToggleObjectMenuStateSignal ToggleObjectMenuStateSignal { get; set; } = null!;

    public abstract BaseObjectMenuStateView BaseObjectMenuStateView { get; }

    protected override void OnRegister()
    {
        BaseObjectMenuStateView.Object.SetActive(false);
        ToggleObjectMenuStateSignal.AddListener(ShowObjectBasedMenuState);
        RegisterMenuStateDependentSignals();
    }

    protected override void OnRemove()
    {
        ToggleObjectMenuStateSignal.RemoveListener(ShowObjectBasedMenuState);
        UnRegisterMenuStateDependentSignals();
    }

    protected abstract void MenuStateObjectEnabled();

    protected abstract void MenuStateObjectDisabled();

    protected virtual void RegisterMenuStateDependentSignals()
    {
    }

    protected virtual void UnRegisterMenuStateDependentSignals()
    {
    }

    // The state's way-in and way-out music and sounds join here with the audio player.
    void ShowObjectBasedMenuState(ObjectMenuState menuState, bool status)
    {
        if (!this.Exists() || menuState.SceneName != BaseObjectMenuStateView.Object.Name)
            return;
        if (status)
        {
            BaseObjectMenuStateView.AnimateEntry();
            MenuStateObjectEnabled();
        }
        else
        {
            BaseObjectMenuStateView.AnimateExit();
            MenuStateObjectDisabled();
        }
    }
}
