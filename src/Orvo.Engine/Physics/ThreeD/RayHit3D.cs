namespace Orvo.Engine.Physics.ThreeD;

/// <summary>Where a ray first met a collider of the 3D world: the point, the surface normal and the distance.</summary>
public readonly record struct RayHit3D(Collider3D Collider, Vector3 Point, Vector3 Normal, float Distance);
