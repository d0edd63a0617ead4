using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.Tracking;
using Orvo.Engine.UI;

namespace Orvo.App.Scanning.Tagsight;

/// <summary>
/// The scan scenes' camera: it shows the device's camera picture filling the screen and puts each of its image
/// targets on the tag the tracker sees. Reading happens off the frame thread; the camera is let go when the
/// scene goes. Tab moves to the next camera, the drawn playground among them.
/// </summary>
public sealed class TagsightCamera(RawImage picture) : Component
{
    readonly TagTracker tracker = new(TagTargets.Load());
    readonly Dictionary<string, ImageTarget> targets = [];
    ICamera? camera;
    Routine? following;

    /// <summary>The camera is open and frames are being read.</summary>
    public bool IsInitialised { get; private set; }

    /// <summary>There is no camera, or it would not open; the scene carries on without tags.</summary>
    public bool Failed { get; private set; }

    public IReadOnlyCollection<ImageTarget> Targets => targets.Values;

    /// <summary>Opens the camera and starts looking; false when no camera can be had.</summary>
    public bool Begin()
    {
        foreach (var target in Object.GetAllInChildren<ImageTarget>())
            targets[target.TargetName] = target;
        camera = Runtime.Platform.Find<ICamera>();
        IsInitialised = camera is not null && camera.Cameras.Count > 0 && camera.Open(Math.Max(0, camera.Current));
        Failed = !IsInitialised;
        if (IsInitialised)
            following ??= StartRoutine(Follow());
        return IsInitialised;
    }

    /// <summary>Lets the camera go and loses every target.</summary>
    public void End()
    {
        StopRoutine(following);
        following = null;
        if (IsInitialised)
            camera?.Close();
        IsInitialised = false;
        tracker.Clear();
        foreach (var target in targets.Values)
            target.Change(TrackableStatus.NoPose);
        picture.Pixels = null;
    }

    protected override void OnFrame()
    {
        if (IsInitialised && camera is { Cameras.Count: > 1 } && Runtime.Input.WasPressed(Key.Tab))
        {
            var next = (camera.Current + 1) % camera.Cameras.Count;
            tracker.Clear();
            if (!camera.Open(next))
                camera.Open(0);
        }
    }

    protected override void OnDestroyed() => End();

    IEnumerator<Wait?> Follow()
    {
        while (camera is not null)
        {
            var frame = camera.LatestFrame;
            picture.Pixels = frame;
            if (frame is not null && tracker.Read(frame) is { } reading)
            {
                yield return Wait.For(reading);
                if (reading.IsCompletedSuccessfully)
                    Take(reading.Result, frame.Width, frame.Height);
            }
            else
                yield return Wait.Frame;
        }
    }

    void Take(IReadOnlyList<Marker> markers, int width, int height)
    {
        tracker.Take(markers, width, height);
        var view = new CameraFit(Object.Rect.Size, new Vector2(width, height));
        picture.Object.Rect.SizeDelta = view.Shown;
        foreach (var target in targets.Values)
        {
            var tag = tracker.Tags.FirstOrDefault(t => t.Name == target.TargetName);
            if (tag is null)
            {
                target.Change(TrackableStatus.NoPose);
                continue;
            }
            var (top, bottom) = ((tag.Corners[0] + tag.Corners[1]) / 2, (tag.Corners[3] + tag.Corners[2]) / 2);
            var roll = MathF.Atan2(top.X - bottom.X, bottom.Y - top.Y) * 180 / MathF.PI;
            target.Place(view.ToCanvas(tag.Corners.Centre), Vector2.Distance(top, bottom) * view.Scale, -roll, tag.Pose);
            target.Change(TrackableStatus.Tracked);
        }
    }
}
