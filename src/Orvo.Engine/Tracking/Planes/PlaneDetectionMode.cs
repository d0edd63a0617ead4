namespace Orvo.Engine.Tracking.Planes;

/// <summary>Which planes the plane manager looks for.</summary>
[Flags]
public enum PlaneDetectionMode
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
}
