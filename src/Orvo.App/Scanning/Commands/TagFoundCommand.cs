using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;
using Orvo.Engine.Routines;
using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// Judges a seen tag: a colour other than the one asked for changes nothing, so the child looks on; the right one
/// disarms every handler, plays the reward on the tag, and once the reward has finished reports the scan complete.
/// The report waits on the app's own routines, so it outlives the scan scene, and comes at most once a scan.
/// </summary>
public sealed class TagFoundCommand : Command
{
    public const string ACTIVE = "Active";
    public const float COMPLETE_WAITTIME = 0.25f, RewardSettleSeconds = 6f;

    [Inject]
    public OrvoTagType TagFound { get; set; }

    [Inject]
    public OrvoTagEventHandlerView TagObject { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    [Inject]
    public TagScanCompletedSignal TagScanCompletedSignal { get; set; } = null!;

    [Inject]
    public ToggleTagSignal ToggleTagSignal { get; set; } = null!;

    [Inject]
    public ScanEnding ScanEnding { get; set; } = null!;

    public bool IsCorrectTag => TagFound == OrvoDeviceSession.TagToScan;

    public override void Execute()
    {
        if (!IsCorrectTag || ScanEnding.HasEnded)
            return;
        OrvoDeviceSession.TagScanned = true;
        ToggleTagSignal.Dispatch(false);
        Runtime.Routines.Start(PlayTagScanCompleteAnimation());
    }

    public IEnumerator<Wait?> PlayTagScanCompleteAnimation()
    {
        var (tag, ending, completed) = (TagObject, ScanEnding, TagScanCompletedSignal);
        tag.CorrectTagFound();
        while (!tag.RewardFinished && !ending.HasEnded)
            yield return Wait.Frame;
        yield return Wait.Seconds(RewardSettleSeconds);
        yield return Wait.Seconds(COMPLETE_WAITTIME);
        if (ending.TryEnd())
            completed.Dispatch();
    }

    public void PlayIncorrectScanAnimation()
    {
    }
}
