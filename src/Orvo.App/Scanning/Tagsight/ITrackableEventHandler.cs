namespace Orvo.App.Scanning.Tagsight;

/// <summary>Told each time its image target's status changes.</summary>
public interface ITrackableEventHandler
{
    void OnTrackableStateChanged(TrackableStatus previous, TrackableStatus status);
}
