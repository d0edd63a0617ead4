using Orvo.App.Shell.Transitions;
using Orvo.Engine.Routines;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Shell.MenuWidgets;

/// <summary>
/// A button that moves the screen flow: a press fires its menu trigger, after starting its transition if it
/// has one, and plays its click sound. A button for the camera scenes waits a moment before it fires.
/// </summary>
public sealed class OrvoButtonView : View
{
    /// <summary>How long a camera-scene button waits before it fires, so the camera can let go.</summary>
    public const float ARButtonDelay = 0.5f;

    Button? button;

    public string MenuStateTriggerString { get; set; } = Data.OrvoScene.None;

    public string SFXString { get; set; } = Data.OrvoScene.None;

    public bool enableTransition { get; set; }

    public TransitionSettings? transitionSettings { get; set; }

    public bool isARButton { get; set; }

    public Signal<string> ButtonClickedSignal { get; } = new();

    public Signal<string> PlaySFXSignal { get; } = new();

    public Signal<TransitionSettings> StartTransitionSignal { get; } = new();

    protected override void OnFirstFrame()
    {
        button = Object.Require<Button>();
        button.Clicked += ButtonPressed;
    }

    protected override void OnDestroyed()
    {
        if (button is not null)
            button.Clicked -= ButtonPressed;
        base.OnDestroyed();
    }

    public void ButtonPressed()
    {
        if (MenuStateTriggerString.Length > 0 && MenuStateTriggerString != Data.OrvoScene.None)
        {
            if (enableTransition && transitionSettings is not null)
                StartTransitionSignal.Dispatch(transitionSettings);
            if (isARButton)
            {
                StartRoutine(FireLater());
                return;
            }
            ButtonClickedSignal.Dispatch(MenuStateTriggerString);
        }
        if (SFXString != Data.OrvoScene.None)
            PlaySFXSignal.Dispatch(SFXString);
    }

    IEnumerator<Wait?> FireLater()
    {
        yield return Wait.Seconds(ARButtonDelay);
        ButtonClickedSignal.Dispatch(MenuStateTriggerString);
    }
}
