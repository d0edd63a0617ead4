using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.Tracking;
using Orvo.Engine.UI;

namespace Orvo.App.Scanning.Tagsight;

/// <summary>
/// The scan scenes' camera: it shows the device's camera picture filling the screen and puts each of its image
/// targets on the tag the tracker sees. It starts by reading the tag database off the frame, then opens the
/// camera, and counts as initialised once the first picture has come. Reading happens off the frame thread;
/// a tag whose middle lies on the part of the picture cropped off the screen is not seen. The camera is let go
/// when the scene goes. Tab moves to the next camera, the drawn playground among them.
/// </summary>
public sealed class TagsightCamera(RawImage picture) : Component
{
    readonly Dictionary<string, ImageTarget> targets = [];
    readonly List<Marker> onScreen = [];
    TagTracker? tracker;
    ICamera? camera;
    Routine? starting, following;

    /// <summary>The tag database is read, the camera is open and its first picture has come.</summary>
    public bool IsInitialised { get; private set; }

    /// <summary>There is no camera, or it would not open; the scene carries on without tags.</summary>
    public bool Failed { get; private set; }

    public bool IsStarting => starting is { IsRunning: true };

    public IReadOnlyCollection<ImageTarget> Targets => targets.Values;

    /// <summary>The picture's pixels as last shown, for the stage that draws on top of it.</summary>
    public Vector2 PictureSize { get; private set; }

    /// <summary>Starts the camera; false at once when there is no camera to be had. <see cref="IsInitialised"/> follows.</summary>
    public bool Begin()
    {
        if (IsInitialised || IsStarting)
            return true;
        foreach (var target in Object.GetAllInChildren<ImageTarget>(includeInactive: true))
            targets[target.TargetName] = target;
        camera = Runtime.Platform.Find<ICamera>();
        Failed = camera is null || camera.Cameras.Count == 0 || !camera.Open(Math.Max(0, camera.Current));
        if (Failed)
            return false;
        Runtime.Service<TagsightRuntime>().Attach(this);
        starting = StartRoutine(Start());
        return true;
    }

    /// <summary>Lets the camera go and loses every target.</summary>
    public void End()
    {
        StopRoutine(starting);
        StopRoutine(following);
        (starting, following) = (null, null);
        if (camera is { Current: >= 0 })
            camera.Close();
        camera = null;
        IsInitialised = false;
        tracker?.Clear();
        foreach (var target in targets.Values)
            target.Change(TrackableStatus.NoPose);
        picture.Pixels = null;
        Runtime.Service<TagsightRuntime>().Detach(this);
    }

    protected override void OnFrame()
    {
        if (IsInitialised && camera is { Cameras.Count: > 1 } && Runtime.Input.WasPressed(Key.Tab))
        {
            var next = (camera.Current + 1) % camera.Cameras.Count;
            tracker?.Clear();
            if (!camera.Open(next))
                camera.Open(0);
        }
    }

    protected override void OnDestroyed() => End();

    IEnumerator<Wait?> Start()
    {
        var (files, log) = (Runtime.Platform.Files, Runtime.Log);
        var loading = Task.Run(() => TagTargets.Load(files, log));
        yield return Wait.For(loading);
        tracker = new TagTracker(loading.IsCompletedSuccessfully ? loading.Result : MarkerPattern.Tags);
        while (camera?.LatestFrame is null)
            yield return Wait.Frame;
        IsInitialised = true;
        Runtime.Service<TagsightRuntime>().RaiseStarted();
        following = StartRoutine(Follow());
    }

    IEnumerator<Wait?> Follow()
    {
        while (camera is not null && tracker is not null)
        {
            var frame = camera.LatestFrame;
            picture.Pixels = frame;
            if (frame is not null && tracker.Read(frame) is { } reading)
            {
                yield return reading;
                if (tracker?.Markers is { } markers)
                    Take(markers, frame.Width, frame.Height);
            }
            else
                yield return Wait.Frame;
        }
    }

    void Take(IReadOnlyList<Marker> markers, int width, int height)
    {
        PictureSize = new Vector2(width, height);
        var view = new CameraFit(Object.Rect.Size, PictureSize);
        picture.Object.Rect.SizeDelta = view.Shown;
        onScreen.Clear();
        for (var i = 0; i < markers.Count; i++)
        {
            if (view.IsVisible(markers[i].Corners.Centre))
                onScreen.Add(markers[i]);
        }
        tracker!.Take(onScreen, width, height);
        foreach (var target in targets.Values)
        {
            if (Held(tracker.Tags, target.TargetName) is not { } tag)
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

    /// <summary>The tag of that name among those held, looked up without allocating: readings come every frame.</summary>
    static TrackedTag? Held(IReadOnlyList<TrackedTag> tags, string name)
    {
        for (var i = 0; i < tags.Count; i++)
        {
            if (tags[i].Name == name)
                return tags[i];
        }
        return null;
    }
}
