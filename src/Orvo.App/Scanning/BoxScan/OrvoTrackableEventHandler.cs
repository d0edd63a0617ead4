using Orvo.App.Scanning.Tagsight;
using Orvo.Engine.Scenes;
using OrvoCore.OrvoTagsight;

namespace Orvo.App.Scanning.BoxScan;

/// <summary>
/// On each image target of the tag sight: the tag asked for brings the box to it; any other brings the "not this
/// one" and the prompt's word that it is another tag. Losing a tag lets both drift back before the camera.
/// </summary>
public sealed class OrvoTrackableEventHandler : Component, ITrackableEventHandler
{
    public OrvoBox orvoBox { get; set; } = null!;
    public NormalScannerCanvas scannerCanvas { get; set; } = null!;
    public ObjextTracked wrongTagObject { get; set; } = null!;

    /// <summary>The place on the stage that stands on this handler's tag.</summary>
    public Transform Anchor { get; set; } = null!;

    public Action? WrongSeen { get; set; }

    protected override void OnFirstFrame() => Object.Get<ImageTarget>()?.RegisterTrackableEventHandler(this);

    public void OnTrackableStateChanged(TrackableStatus previous, TrackableStatus status)
    {
        if (status is TrackableStatus.Detected or TrackableStatus.Tracked or TrackableStatus.ExtendedTracked)
            OnTrackingFound();
        else
            OnTrackingLost();
    }

    void OnTrackingFound()
    {
        var name = Object.Get<ImageTarget>()?.TargetName ?? "";
        if (string.Equals(scannerCanvas.currentTag.ToString(), name, StringComparison.OrdinalIgnoreCase))
        {
            orvoBox.Object.SetActive(true);
            orvoBox.TargetWasFound(Anchor);
        }
        else if (!orvoBox.Object.ActiveSelf)
        {
            wrongTagObject.Object.SetActive(true);
            wrongTagObject.TargetWasFound(Anchor);
            scannerCanvas.WrongTag();
            WrongSeen?.Invoke();
        }
    }

    void OnTrackingLost()
    {
        if (orvoBox.Home == Anchor)
            orvoBox.TargetWasLost();
        if (wrongTagObject.Home == Anchor)
            wrongTagObject.TargetWasLost();
    }
}
