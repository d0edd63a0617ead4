using Orvo.App.Services;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Transitions;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Games.Framework.Leaving;

/// <summary>
/// The home button of a game: it stops the round clock without a round end, sends the activity counted so
/// far, draws the curtain and asks the menu for "Reset", back to the game carousel.
/// </summary>
public class GameExitView : View
{
    public TransitionSettings transitionSettings { get; set; } = Curtain.Park;

    public Signal<string> ButtonClickedSignal { get; } = new();

    public Signal<string> PlaySFXSignal { get; } = new();

    public TransitionStartSignal? TransitionStartSignal { get; set; }

    public virtual void ExitGame()
    {
        var core = RootBindings.Get<CoreServices>(Runtime);
        core.Events.StopTrackingRoundDuration();
        core.Activity.StopLMVSessionTracker();
        TransitionStartSignal?.Dispatch(transitionSettings);
        ButtonClickedSignal.Dispatch(MenuStateTrigger.Reset);
    }

    /// <summary>A light nudge as the button is pressed.</summary>
    public void HapticOnpress() => RootBindings.Get<CoreServices>(Runtime).Vibration.VibrateLight();
}
