using Orvo.App.Shell.Context;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Settings;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.Settings;

/// <summary>
/// Shows the record's switches on the settings screen and turns each change into its command's signal. It
/// marks the flow as being in settings, so the privacy screens know where to lead back to.
/// </summary>
public class SettingsMediator : SceneMenuStateMediator
{
    [Inject]
    public SettingsView SettingsView { get; set; } = null!;

    [Inject]
    public EnableHelpBubblesSignal EnableHelpBubblesSignal { get; set; } = null!;

    [Inject]
    public EnableNotificationsSignal EnableNotificationsSignal { get; set; } = null!;

    [Inject]
    public EnableHowToSignal EnableHowToSignal { get; set; } = null!;

    [Inject]
    public ResetDeviceSignal ResetDeviceSignal { get; set; } = null!;

    [Inject]
    public SetMenuStateConditionSignal SetCondition { get; set; } = null!;

    [Inject]
    public OrvoDevice Device { get; set; } = null!;

    [Inject(OrvoMenuConstants.ORVO_STATE_MACHINE)]
    public OrvoAnimator StateMachine { get; set; } = null!;

    public override SceneMenuStateView View => Screen;

    /// <summary>The view this mediator shows the switches on.</summary>
    protected virtual SettingsView Screen => SettingsView;

    public override string SceneName => OrvoScene.Settings;

    protected override void OnRegister()
    {
        base.OnRegister();
        SetCondition.Dispatch(MenuStateCondition.FromSettings, true);
    }

    protected override void SetupSceneDependentMenu()
    {
        Show();
        Screen.ResetDeviceSignal = ResetDeviceSignal;
        Screen.StateMachine = StateMachine;
    }

    /// <summary>The switches take the record's values; one whose value changes reports it like a tap.</summary>
    protected virtual void Show()
    {
        if (Screen.ShowHelpBubblesToggle is { } bubbles)
            bubbles.IsOn = Device.HelpBubblesEnabled;
        if (Screen.ShowNotificationToggle is { } reminders)
            reminders.IsOn = Device.NotificationsEnabled;
        // The how-to switch shows the record too, so it never claims the pages are off while they show.
        if (Screen.ShowHowToToggle is { } howTo)
            howTo.IsOn = Device.HowToEnabled;
    }

    protected override void RegisterSceneDependentSignals()
    {
        if (Screen.ShowHelpBubblesToggle is { } bubbles)
            bubbles.Changed += EnableHelpBubbles;
        if (Screen.ShowNotificationToggle is { } reminders)
            reminders.Changed += EnableNotifications;
        if (Screen.ShowHowToToggle is { } howTo)
            howTo.Changed += EnableHowTo;
    }

    protected override void UnRegisterSceneDependentSignals()
    {
        if (Screen.ShowHelpBubblesToggle is { } bubbles)
            bubbles.Changed -= EnableHelpBubbles;
        if (Screen.ShowNotificationToggle is { } reminders)
            reminders.Changed -= EnableNotifications;
        if (Screen.ShowHowToToggle is { } howTo)
            howTo.Changed -= EnableHowTo;
    }

    public void EnableHelpBubbles(bool status) => EnableHelpBubblesSignal.Dispatch(status);

    public void EnableNotifications(bool status) => EnableNotificationsSignal.Dispatch(status);

    public void EnableHowTo(bool status) => EnableHowToSignal.Dispatch(status);
}
