namespace Orvo.Engine.Tracking.Planes;

/// <summary>A plane the session has found: the surface, and when it was found (seconds into the run).</summary>
public sealed record ArPlane(FloorSurface Surface, float FoundAt);
