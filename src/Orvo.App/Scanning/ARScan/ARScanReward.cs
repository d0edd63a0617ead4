using Orvo.App.Scanning.Reward;
using Orvo.App.Scanning.Tagsight;
using Orvo.App.Shell.Menu;
using Orvo.Engine.Maths;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Scanning.ARScan;

/// <summary>
/// The reward-box moment on the tag that was asked for: the box pops up on the tag, drifts toward a point before
/// the camera, then flies in front of it, where recognition stops and the child taps it open. After the last tap
/// it settles, waits, hides and closes the scan with the menu's "Next", unless the scan has already ended.
/// </summary>
public sealed class ARScanReward : Component, ITagReward
{
    public const float PopSeconds = 0.5f, FollowSeconds = 1.5f, FlySeconds = 1f, SettleSeconds = 0.8f, ShowSeconds = 5f;
    public static readonly Vector3 OnTag = new(0, 0.15f, -0.9f), InFront = new(0, -0.6f, 6.5f);
    const float PopScale = 0.8f, FollowScale = 0.75f, FollowRate = 2f;

    /// <summary>Before the camera the box is turned a little, so its lid and a side show: it reads as a box, not a card.</summary>
    static readonly Quaternion Facing = Quaternion.CreateFromYawPitchRoll(-0.4f, -0.3f, 0);

    bool isFollowingARCamera;

    public OrvoBox orvoBox { get; set; } = null!;
    public SceneObject orvoBoxTarget { get; set; } = null!;
    public TagStage stage { get; set; } = null!;
    public ARScanView view { get; set; } = null!;

    public void Play(OrvoTagEventHandlerView tag)
    {
        var box = orvoBox.Transform;
        orvoBox.Object.SetActive(true);
        orvoBox.handler = tag;
        box.SetParent(tag.Anchor);
        (box.LocalPosition, box.LocalRotation, box.LocalScale) = (OnTag, Quaternion.Identity, Vector3.Zero);
        orvoBox.readyForTap = true;
        view.StartRoutine(view.SwapText());
        tag.StartRoutine(StartFollowingARCamera(tag));
    }

    /// <summary>A tag lost while the box still stands on it hands the box to the camera, where it stays.</summary>
    public void Lost(OrvoTagEventHandlerView tag)
    {
        if (orvoBox.Object.ActiveInHierarchy && orvoBox.Transform.Parent == tag.Anchor)
            StageMoves.Reparent(orvoBox.Transform, stage.CameraObject.Transform);
    }

    public void Finish(OrvoTagEventHandlerView tag) => tag.StartRoutine(C_FinishARMoment(tag));

    IEnumerator<Wait?> StartFollowingARCamera(OrvoTagEventHandlerView tag)
    {
        var box = orvoBox.Transform;
        for (var time = 0f; time < PopSeconds; time += Runtime.Time.Delta)
        {
            box.LocalScale = new Vector3(PopScale * Easing.Apply(Ease.OutBack, time / PopSeconds));
            yield return Wait.Frame;
        }
        box.LocalScale = new Vector3(PopScale);
        isFollowingARCamera = true;
        StageMoves.Reparent(box, orvoBoxTarget.Transform);
        for (var time = 0f; time < FollowSeconds; time += Runtime.Time.Delta)
        {
            var step = FollowRate * Runtime.Time.Delta;
            box.Position = Vector3.Lerp(box.Position, orvoBoxTarget.Transform.Position, step);
            box.LocalScale = Vector3.Lerp(box.LocalScale, new Vector3(FollowScale), step);
            box.Rotation = Quaternion.Normalize(Quaternion.Lerp(box.Rotation, orvoBoxTarget.Transform.Rotation, step));
            yield return Wait.Frame;
        }
        StageMoves.Reparent(box, stage.CameraObject.Transform);
        isFollowingARCamera = false;
        foreach (var target in view.Object.GetAllInChildren<ImageTarget>())
            target.TrackingEnabled = false;
        var (position, scale, rotation) = (box.LocalPosition, box.LocalScale, box.LocalRotation);
        for (var t = 0f; ; t += Runtime.Time.Delta / FlySeconds)
        {
            var s = Interpolation.SmoothStep(t);
            box.LocalPosition = Vector3.Lerp(position, InFront, s);
            box.LocalScale = Vector3.Lerp(scale, Vector3.One, s);
            box.LocalRotation = Quaternion.Slerp(rotation, Facing, s);
            if (t > 1)
                break;
            yield return Wait.Frame;
        }
        yield return Wait.Frame;
    }

    IEnumerator<Wait?> C_FinishARMoment(OrvoTagEventHandlerView tag)
    {
        isFollowingARCamera = false;
        orvoBox.readyForTap = false;
        var box = orvoBox.Transform;
        var (scale, rotation) = (box.LocalScale, box.LocalRotation);
        for (var t = 0f; t < 1; t += Runtime.Time.Delta / SettleSeconds)
        {
            var s = Interpolation.SmoothStep(t);
            box.LocalScale = Vector3.Lerp(scale, Vector3.One, s);
            box.LocalRotation = Quaternion.Slerp(rotation, Facing, s);
            yield return Wait.Frame;
        }
        (box.LocalScale, box.LocalRotation) = (Vector3.One, Facing);
        yield return Wait.Seconds(ShowSeconds);
        orvoBox.Object.SetActive(false);
        if (tag.Anchor is { } home)
            box.SetParent(home);
        (box.LocalPosition, box.LocalRotation, box.LocalScale) = (Vector3.Zero, Quaternion.Identity, new Vector3(PopScale));
        if (view.Ending?.HasEnded != true)
            tag.SetMenuStateTriggerSignal?.Dispatch(MenuStateTrigger.Next);
    }

    /// <summary>Whether the box is drifting toward the point before the camera.</summary>
    public bool IsFollowing => isFollowingARCamera;
}
