using Orvo.App.Shell.Context;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.MenuWidgets;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Screens.Settings;

/// <summary>The settings screen: its three record switches, and the way to the privacy statement.</summary>
public class SettingsView : SceneMenuStateView
{
    public Toggle? ShowHowToToggle { get; set; }

    public Toggle? ShowHelpBubblesToggle { get; set; }

    public Toggle? ShowNotificationToggle { get; set; }

    public OrvoButtonView? privacyButtonView { get; set; }

    public ResetDeviceSignal? ResetDeviceSignal { get; set; }

    public OrvoAnimator? StateMachine { get; set; }

    /// <summary>Marks the way as coming from settings and opens the privacy statement behind the button's curtain.</summary>
    public void PrivacyPressed()
    {
        StateMachine?.SetBool(MenuStateCondition.FromSettings, true);
        StateMachine?.SetTrigger(MenuStateTrigger.Privacy);
        if (privacyButtonView is { transitionSettings: { } curtain })
            privacyButtonView.StartTransitionSignal.Dispatch(curtain);
    }
}
