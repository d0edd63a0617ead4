using Orvo.App.Scanning.Tagsight;
using Orvo.App.Shell.Data;
using Orvo.Engine.Scenes;

namespace OrvoFramework.OrvoGame;

/// <summary>On each image target of the tag-trying screen: reports its fixed colour as found or lost.</summary>
public sealed class TagScanTagHandler(OrvoTagType colour) : Component, ITrackableEventHandler
{
    public event Action<OrvoTagType>? Found, Lost;

    protected override void OnFirstFrame() => Object.Get<ImageTarget>()?.RegisterTrackableEventHandler(this);

    public void OnTrackableStateChanged(TrackableStatus previous, TrackableStatus status)
    {
        if (status is TrackableStatus.Detected or TrackableStatus.Tracked or TrackableStatus.ExtendedTracked)
            Found?.Invoke(colour);
        else
            Lost?.Invoke(colour);
    }
}
