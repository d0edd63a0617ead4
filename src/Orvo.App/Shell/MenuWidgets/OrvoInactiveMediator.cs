/*
 * Notes the time when the app is paused and compares it on return. If the absence was long enough
 * and equipment is selected, the view shows the layout that fits the screen. Its "no" buttons, one
 * per layout, both lead to NoPressed; "yes" only hides the prompt and is wired where the prompt is
 * built.
 */
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Root;
using Orvo.Engine.Platform;
using Orvo.Injection;

namespace Orvo.App.Shell.MenuWidgets;

/// <summary>
/// Asks, on coming back after an hour or more away with equipment chosen, whether it is still the same
/// playground; "no" forgets the equipment and takes the parent back to choosing it.
/// </summary>
public sealed class OrvoInactiveMediator : Mediator
{
    public const double secondsToGoInactive = 3600;

    [Inject]
    public OrvoInactiveView View { get; set; } = null!;

    [Inject]
    public ApplicationPausedSignal ApplicationPausedSignal { get; set; } = null!;

    [Inject]
    public ApplicationUnPausedSignal ApplicationUnPausedSignal { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession Session { get; set; } = null!;

    [Inject(OrvoMenuConstants.ORVO_STATE_MACHINE)]
    public OrvoAnimator StateMachine { get; set; } = null!;

    protected override void OnRegister()
    {
        ApplicationPausedSignal.AddListener(OnPaused);
        ApplicationUnPausedSignal.AddListener(OnUnPaused);
        foreach (var no in new[] { View.noButtonPortrait, View.noButtonLandscape })
            if (no is not null)
                no.Clicked += NoPressed;
    }

    protected override void OnRemove()
    {
        ApplicationPausedSignal.RemoveListener(OnPaused);
        ApplicationUnPausedSignal.RemoveListener(OnUnPaused);
        foreach (var no in new[] { View.noButtonPortrait, View.noButtonLandscape })
            if (no is not null)
                no.Clicked -= NoPressed;
    }

    void OnPaused() => Session.pausedTime = Runtime.Clock.UtcNow;

    void OnUnPaused()
    {
        // The limit itself counts: paused at 10:00:00, a return at 11:00:00 gives 3600 seconds and
        // asks, one at 10:59:59 gives 3599 and doesn't. An orientation other than the two portrait
        // ones gets the landscape layout.
        if ((Runtime.Clock.UtcNow - Session.pausedTime).TotalSeconds >= secondsToGoInactive && Session.SelectedEquipments.Count > 0)
            View.Show(Runtime.Screen.Orientation is ScreenOrientation.Portrait or ScreenOrientation.PortraitUpsideDown);
    }

    void NoPressed()
    {
        // Tested before the list is cleared, as an empty list would stop the move to the equipment
        // screen. When that screen is already loaded, only the selection is dropped.
        if (!Runtime.Scenes.IsLoaded(OrvoScene.EquipmentSelect) && Session.SelectedEquipments.Count > 0)
            StateMachine.Play(OrvoScene.EquipmentSelect, 0, 1f);
        Session.SelectedEquipments.Clear();
        View.Hide();
    }
}
