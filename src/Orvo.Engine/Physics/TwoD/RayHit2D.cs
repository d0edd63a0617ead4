namespace Orvo.Engine.Physics.TwoD;

/// <summary>Where a ray first met a collider of the 2D world, in scene units: the point, the normal and the distance.</summary>
public readonly record struct RayHit2D(Collider2D Collider, Vector2 Point, Vector2 Normal, float Distance);
