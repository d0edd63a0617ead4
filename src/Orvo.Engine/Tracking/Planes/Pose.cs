namespace Orvo.Engine.Tracking.Planes;

/// <summary>A place and a facing in the tracked world, in metres; the camera looks along the rotation's forward (+z).</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);
}
