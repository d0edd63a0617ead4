using Orvo.Engine.Scenes;

namespace Orvo.Engine.Tracking.Planes;

/// <summary>
/// Finds the planes of a running session, as a phone does: a surface is found once the camera has looked at
/// it for <see cref="SecondsToFind"/>, within <see cref="SightRange"/>. Until then ray casts go through it.
/// </summary>
public sealed class ArPlaneManager : Component
{
    public const float SecondsToFind = 0.8f, SightRange = 8f;

    readonly Dictionary<FloorSurface, float> looked = [];
    readonly List<ArPlane> found = [];

    public PlaneDetectionMode RequestedDetectionMode { get; set; } = PlaneDetectionMode.Horizontal;

    public ArSessionOrigin? Origin { get; set; }

    public IReadOnlyList<ArPlane> Trackables => found;

    protected internal override void OnFrame()
    {
        var session = Runtime.Service<ArSession>();
        if (session.State != ArSessionState.SessionTracking || session.Tracking is not { } tracking
            || (RequestedDetectionMode & PlaneDetectionMode.Horizontal) == 0 || Origin?.Camera is not { } camera)
            return;
        var (from, way) = (camera.Transform.Position, camera.Transform.Forward);
        var surfaces = tracking.Surfaces;
        for (var i = 0; i < surfaces.Count; i++)
        {
            var surface = surfaces[i];
            if (IsFound(surface) || Local(surface).Meet(from, way) is not { } distance || distance > SightRange)
                continue;
            var seen = looked.GetValueOrDefault(surface) + Runtime.Time.Delta;
            looked[surface] = seen;
            if (seen >= SecondsToFind)
                found.Add(new ArPlane(surface, (float)Runtime.Time.Seconds));
        }
    }

    bool IsFound(FloorSurface surface)
    {
        foreach (var plane in found)
            if (plane.Surface == surface)
                return true;
        return false;
    }

    /// <summary>A tracked surface where it stands in the scene, the origin's place added.</summary>
    public FloorSurface Local(FloorSurface surface)
    {
        var offset = Origin?.Transform.Position ?? Vector3.Zero;
        return surface with { Height = surface.Height + offset.Y, Centre = surface.Centre + new Vector2(offset.X, offset.Z) };
    }
}
