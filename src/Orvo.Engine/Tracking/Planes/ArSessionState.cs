namespace Orvo.Engine.Tracking.Planes;

/// <summary>Where the run's floor tracking stands, from not asked yet to following the camera.</summary>
public enum ArSessionState
{
    None,
    Unsupported,
    CheckingAvailability,
    NeedsInstall,
    Installing,
    Ready,
    SessionInitializing,
    SessionTracking,
}
