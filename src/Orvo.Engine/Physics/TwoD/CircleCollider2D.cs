using nkast.Aether.Physics2D.Collision.Shapes;

namespace Orvo.Engine.Physics.TwoD;

/// <summary>A disc collider; it takes the larger axis of the object's scale.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 50f;

    internal override IEnumerable<Shape> MakeShapes(Vector2 scale)
    {
        var largest = MathF.Max(scale.X, scale.Y);
        yield return new CircleShape(Radius * largest / PhysicsWorld2D.UnitsPerMetre, 1f) { Position = Engine(Metres(Vector2.Zero, scale)) };
    }
}
