using Orvo.Engine.Scenes;
using Orvo.Engine.Tracking;

namespace Orvo.App.Scanning.Tagsight;

/// <summary>
/// One printed tag the camera looks for, named by its colour. While found, its object stands where the tag is
/// in the camera picture, turned and sized with it; handlers on it hear each change of status.
/// </summary>
public sealed class ImageTarget(string targetName) : Component
{
    readonly List<ITrackableEventHandler> handlers = [];

    public string TargetName { get; } = targetName;

    public TrackableStatus Status { get; private set; }

    /// <summary>False once the tag should no longer be followed; it then stays lost.</summary>
    public bool TrackingEnabled { get; set; } = true;

    /// <summary>The tag's pose before the camera while it is found.</summary>
    public MarkerPose? Pose { get; private set; }

    /// <summary>The black square's width on the screen, in canvas units, while found.</summary>
    public float ScreenSize { get; private set; }

    public void RegisterTrackableEventHandler(ITrackableEventHandler handler)
    {
        if (!handlers.Contains(handler))
            handlers.Add(handler);
    }

    public void UnregisterTrackableEventHandler(ITrackableEventHandler handler) => handlers.Remove(handler);

    /// <summary>Moves the target onto the tag as the camera shows it, in the coordinates of the target's parent.</summary>
    internal void Place(Vector2 centre, float size, float rollDegrees, MarkerPose pose)
    {
        (Pose, ScreenSize) = (pose, size);
        var rect = Object.Rect;
        rect.AnchoredPosition = centre;
        rect.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, rollDegrees * MathF.PI / 180);
    }

    internal void Change(TrackableStatus status)
    {
        if (status == Status || (!TrackingEnabled && status != TrackableStatus.NoPose))
            return;
        var previous = Status;
        Status = status;
        if (status == TrackableStatus.NoPose)
            Pose = null;
        foreach (var handler in handlers.ToArray())
            handler.OnTrackableStateChanged(previous, status);
    }
}
