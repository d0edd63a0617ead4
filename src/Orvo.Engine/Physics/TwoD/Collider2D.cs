using nkast.Aether.Physics2D.Collision.Shapes;

namespace Orvo.Engine.Physics.TwoD;

/// <summary>A collider of the 2D world, sized in scene units and scaled with its object.</summary>
public abstract class Collider2D : Collider
{
    /// <summary>Where the shape sits, in the object's own coordinates.</summary>
    public Vector2 Offset { get; set; }

    public float Friction { get; set; } = 0.4f;

    /// <summary>0 lands dead, 1 bounces back as fast as it came.</summary>
    public float Bounciness { get; set; }

    internal BodyRecord2D? Record { get; set; }

    internal override bool IsResting => Record?.IsResting ?? true;

    /// <summary>The engine shapes of this collider in metres, for an object of the given scale.</summary>
    internal abstract IEnumerable<Shape> MakeShapes(Vector2 scale);

    protected override void Changed() => Runtime.Service<PhysicsWorld2D>().MarkDirty(Object);

    /// <summary>A point of the collider's outline, from scene units in the object to metres in the body.</summary>
    protected Vector2 Metres(Vector2 local, Vector2 scale) => (local + Offset) * scale / PhysicsWorld2D.UnitsPerMetre;

    protected static nkast.Aether.Physics2D.Common.Vector2 Engine(Vector2 v) => new(v.X, v.Y);
}
