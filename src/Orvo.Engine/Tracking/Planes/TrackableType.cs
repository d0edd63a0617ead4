namespace Orvo.Engine.Tracking.Planes;

/// <summary>What a ray cast may meet, as bits; the nursery only ever asks for estimated planes.</summary>
[Flags]
public enum TrackableType
{
    None = 0,
    PlaneWithinPolygon = 1,
    PlaneWithinBounds = 2,
    PlaneWithinInfinity = 4,
    PlaneEstimated = 8,
}
