using Orvo.Engine.Scenes;

namespace Orvo.Engine.Tracking.Planes;

/// <summary>Casts rays from screen points of the session's camera against the planes found so far.</summary>
public sealed class ArRaycastManager : Component
{
    static readonly Comparer<ArRaycastHit> Nearest = Comparer<ArRaycastHit>.Create(static (a, b) => a.Distance.CompareTo(b.Distance));

    public ArPlaneManager? Planes { get; set; }

    /// <summary>Fills <paramref name="hits"/>, nearest first, with where the ray through a pixel (from the bottom left) meets a found plane.</summary>
    public bool Raycast(Vector2 screenPoint, List<ArRaycastHit> hits, TrackableType types = TrackableType.PlaneEstimated)
    {
        hits.Clear();
        if ((types & TrackableType.PlaneEstimated) == 0 || Planes?.Origin?.Camera is not { } camera)
            return false;
        var (from, way) = camera.ScreenToRay(screenPoint);
        var planes = Planes.Trackables;
        for (var i = 0; i < planes.Count; i++)
            if (Planes.Local(planes[i].Surface).Meet(from, way) is { } distance)
                hits.Add(new ArRaycastHit(new Pose(from + way * distance, Quaternion.Identity), distance, TrackableType.PlaneEstimated));
        hits.Sort(Nearest);
        return hits.Count > 0;
    }
}
