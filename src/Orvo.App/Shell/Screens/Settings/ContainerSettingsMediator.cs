/*
 * Narrows the base mediator to the reminders switch: Screen points the inherited setup at
 * ContainerView, and the overrides leave out the base calls, so the help-bubble and how-to toggles
 * are neither set nor listened to.
 */
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.Settings;

/// <summary>The reduced settings: only the reminders switch is shown and heard.</summary>
public sealed class ContainerSettingsMediator : SettingsMediator
{
    [Inject]
    public ContainerSettingsView ContainerView { get; set; } = null!;

    protected override SettingsView Screen => ContainerView;

    /// <summary>
    /// Setting IsOn to a different value raises Changed, so EnableNotifications may dispatch during
    /// setup too.
    /// </summary>
    protected override void Show()
    {
        if (ContainerView.ShowNotificationToggle is { } reminders)
            reminders.IsOn = Device.NotificationsEnabled;
    }

    protected override void RegisterSceneDependentSignals()
    {
        if (ContainerView.ShowNotificationToggle is { } reminders)
            reminders.Changed += EnableNotifications;
    }

    protected override void UnRegisterSceneDependentSignals()
    {
        if (ContainerView.ShowNotificationToggle is { } reminders)
            reminders.Changed -= EnableNotifications;
    }
}
