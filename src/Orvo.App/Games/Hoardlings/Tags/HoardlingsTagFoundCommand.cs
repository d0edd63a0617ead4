using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;
using Orvo.Engine.Animation;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Injection;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hoardlings.Tags;

/// <summary>
/// Judges a tag seen in the care game: a wrong colour shakes its head ("No"); the right one disarms every
/// handler, nods ("Yes") and, once that has played, reports the scan complete. The wait runs on the app's own
/// routines so it outlives the command.
/// </summary>
public sealed class HoardlingsTagFoundCommand : Command
{
    public const string ACTIVE = "Active";
    public const float COMPLETE_WAITTIME = 0.25f;

    [Inject]
    public OrvoTagType TagFound { get; set; }

    [Inject]
    public SceneObject TagObject { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    [Inject]
    public TagScanCompletedSignal TagScanCompletedSignal { get; set; } = null!;

    [Inject]
    public ToggleTagSignal ToggleTagSignal { get; set; } = null!;

    public bool IsCorrectTag() => TagFound == OrvoDeviceSession.TagToScan;

    public override void Execute()
    {
        if (!IsCorrectTag())
        {
            TagObject.Get<Animator>()?.SetTrigger("No");
            return;
        }
        OrvoDeviceSession.TagScanned = true;
        ToggleTagSignal.Dispatch(false);
        Runtime.Routines.Start(Complete(TagObject, TagScanCompletedSignal));
    }

    static IEnumerator<Wait?> Complete(SceneObject tag, TagScanCompletedSignal completed)
    {
        if (tag.Get<Animator>() is not { } animator)
        {
            completed.Dispatch();
            yield break;
        }
        animator.SetTrigger("Yes");
        yield return Wait.Until(() => animator.CurrentState().Name == ACTIVE);
        while (animator.CurrentState().Name == ACTIVE)
            yield return Wait.EndOfFrame;
        yield return Wait.Seconds(COMPLETE_WAITTIME);
        completed.Dispatch();
        tag.Get<HoardlingsOrvoTagEventHandlerView>()?.ARUnlock?.Reset();
    }
}
