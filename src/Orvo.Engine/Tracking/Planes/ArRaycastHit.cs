namespace Orvo.Engine.Tracking.Planes;

/// <summary>Where a screen ray met a found plane: the pose lies in the plane, facing up out of it, and how far away.</summary>
public readonly record struct ArRaycastHit(Pose Pose, float Distance, TrackableType HitType);
