namespace Orvo.App.Scanning.Tagsight;

/// <summary>How the tag camera keeps its picture sharp: on its own all the time, or once when asked.</summary>
public enum CameraFocusMode
{
    Normal = 0,
    TriggerAuto = 1,
    ContinuousAuto = 2,
}
