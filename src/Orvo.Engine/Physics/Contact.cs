namespace Orvo.Engine.Physics;

/// <summary>
/// One meeting of two colliders as seen by one of them: the other collider, where they touch, the normal
/// pointing from the other into this one, and how fast they closed on each other when they met.
/// In a 2D world points and normals have z = 0.
/// </summary>
public readonly record struct Contact(Collider Collider, Collider Other, Vector3 Point, Vector3 Normal, float RelativeSpeed)
{
    /// <summary>The same contact as the other collider sees it.</summary>
    public Contact Flipped => new(Other, Collider, Point, -Normal, RelativeSpeed);
}
