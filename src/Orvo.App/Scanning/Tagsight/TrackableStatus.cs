namespace Orvo.App.Scanning.Tagsight;

/// <summary>How well an image target is held: lost, then ever better held.</summary>
public enum TrackableStatus
{
    NoPose = 0,
    Limited = 1,
    Detected = 2,
    Tracked = 3,
    ExtendedTracked = 4,
}
