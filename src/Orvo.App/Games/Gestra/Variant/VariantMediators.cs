/*
 * Connects three overlays of the spinner form to its session and signals. The instruction overlay
 * chooses its words from the tag scan, the countdown overlay runs its StopWatch and passes the end
 * on as a trigger, and the milestone overlay needs no work. Each one acts when its overlay is
 * enabled, and the countdown also cleans up when it is disabled.
 */
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens;
using Orvo.Injection;

namespace OrvoGestra;

/// <summary>Shows the regular or the two-animal words, as a tag was found or not.</summary>
public sealed class GestraInstructionMediator : BaseObjectMenuStateMediator
{
    [Inject]
    public GestraInstructionView View { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession Session { get; set; } = null!;

    public override BaseObjectMenuStateView BaseObjectMenuStateView => View;

    protected override void MenuStateObjectEnabled()
    {
        // Exactly one of the two is switched on. The scan is read when the overlay is shown, so a
        // later one changes the words only at the next showing. GestraSetupGameCommand uses the
        // same flag to choose between one animal and two.
        View.RegularMode?.SetActive(!Session.TagScanned);
        View.HybridMode?.SetActive(Session.TagScanned);
    }

    protected override void MenuStateObjectDisabled()
    {
    }
}

/// <summary>Starts the ten seconds when shown, and moves on when they are up.</summary>
public sealed class GestraCountdownMediator : BaseObjectMenuStateMediator
{
    [Inject]
    public GestraCountdownView View { get; set; } = null!;

    [Inject]
    public SetGestraGameStateTriggerSignal Trigger { get; set; } = null!;

    public override BaseObjectMenuStateView BaseObjectMenuStateView => View;

    protected override void MenuStateObjectEnabled()
    {
        View.StopWatch?.TimerTimedUpSignal.AddListener(TimeUp);
        // Needed although the watch starts itself on creation: this puts it back to the full time
        // at each showing.
        View.StopWatch?.StartTimer();
    }

    /// <summary>
    /// Without this, each further showing would add TimeUp again and one timeout would send several
    /// triggers.
    /// </summary>
    protected override void MenuStateObjectDisabled() => View.StopWatch?.TimerTimedUpSignal.RemoveListener(TimeUp);

    void TimeUp() => Trigger.Dispatch(OrvoFramework.OrvoGame.GameTriggers.Next);
}

/// <summary>Has nothing to do for its milestone overlay.</summary>
public sealed class GestraMilestoneMediator : BaseObjectMenuStateMediator
{
    [Inject]
    public GestraMilestoneView View { get; set; } = null!;

    public override BaseObjectMenuStateView BaseObjectMenuStateView => View;

    protected override void MenuStateObjectEnabled()
    {
    }

    protected override void MenuStateObjectDisabled()
    {
    }

    public void ShowNewMileStone()
    {
    }
}
