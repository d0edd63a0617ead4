/*
 * Turns the answer overlay's button and shakes into the signals that run a round. Showing the
 * overlay asks for a set-up without a spin and connects the handlers, and hiding it disconnects
 * them. A shake asks for a new set-up, starts the spinners and closes the door to further shakes
 * until SpinsCompleted comes back.
 */
using Orvo.App.Shell.Audio;
using Orvo.App.Shell.Screens;
using Orvo.Injection;

namespace OrvoGestra;

/// <summary>
/// The answer overlay: shown, it sets the spinners up; its go button starts the round; a shake, while nothing
/// turns, rolls them again with the flipping sound.
/// </summary>
public sealed class GestraAnswerMediator : BaseObjectMenuStateMediator
{
    public const string FlipSound = "Option_Flipping_Sound";

    /// <summary>
    /// Set by Shake and cleared by Stopped. GestraAnswerView can report a shake in many frames
    /// running, and this lets only the first one roll.
    /// </summary>
    bool spinning;

    [Inject]
    public GestraAnswerView View { get; set; } = null!;

    [Inject]
    public GestraSetupGameSignal SetupGame { get; set; } = null!;

    [Inject]
    public GestraSpinsStartSignal SpinsStart { get; set; } = null!;

    [Inject]
    public GestraSpinsCompletedSignal SpinsCompleted { get; set; } = null!;

    [Inject]
    public GestraRoundStartSignal RoundStart { get; set; } = null!;

    [Inject]
    public SetGestraGameStateTriggerSignal Trigger { get; set; } = null!;

    [Inject]
    public PlayOrvoSFXSignal PlaySfx { get; set; } = null!;

    public override BaseObjectMenuStateView BaseObjectMenuStateView => View;

    protected override void MenuStateObjectEnabled()
    {
        foreach (var text in View.TextsToTurnOn)
            text.SetActive(true);
        // False means that the answers are shown at once instead of being held back for a spin.
        SetupGame.Dispatch(false);
        View.GoButton?.Clicked += Go;
        View.ShakeDetectedSignal.AddListener(Shake);
        SpinsCompleted.AddListener(Stopped);
    }

    protected override void MenuStateObjectDisabled()
    {
        View.GoButton?.Clicked -= Go;
        View.ShakeDetectedSignal.RemoveListener(Shake);
        SpinsCompleted.RemoveListener(Stopped);
    }

    void Go()
    {
        RoundStart.Dispatch();
        Trigger.Dispatch("Yes");
    }

    void Shake()
    {
        if (spinning)
            return;
        // Set-up goes out before the start, because StartSpins in GestraGameMediator turns only
        // the spinners that the latest set-up put in its list.
        SetupGame.Dispatch(true);
        spinning = true;
        SpinsStart.Dispatch();
        PlaySfx.Dispatch(FlipSound);
        Trigger.Dispatch("No");
    }

    void Stopped() => spinning = false;
}
