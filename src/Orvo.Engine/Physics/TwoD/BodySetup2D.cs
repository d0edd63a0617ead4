using nkast.Aether.Physics2D.Dynamics;
using Orvo.Engine.Scenes;

namespace Orvo.Engine.Physics.TwoD;

/// <summary>Makes the engine body of a scene object from its body and colliders, and passes on their settings.</summary>
static class BodySetup2D
{
    const float Units = PhysicsWorld2D.UnitsPerMetre;

    /// <summary>Makes the engine body of an object, in metres, with a fixture for each collider's shapes.</summary>
    public static BodyRecord2D Build(World world, SceneObject owner, Body2D? body, List<Collider2D> colliders, LayerRules layers)
    {
        var (position, angle) = BodyRecord2D.PoseOf(owner.Transform);
        var record = new BodyRecord2D(owner, body, world.CreateBody(BodyRecord2D.Engine(position / Units), angle, BodyType.Static));
        var native = record.Native;
        native.Tag = record;
        // Sizes follow the object's scale in the world, so a collider under a scaled canvas matches its picture.
        Matrix4x4.Decompose(owner.Transform.WorldMatrix, out var worldScale, out _, out _);
        var scale = new Vector2(worldScale.X, worldScale.Y);
        foreach (var collider in colliders)
        {
            foreach (var shape in collider.MakeShapes(scale))
            {
                var fixture = native.CreateFixture(shape);
                fixture.Tag = collider;
                fixture.IsSensor = collider.IsTrigger;
                fixture.Friction = collider.Friction;
                fixture.Restitution = collider.Bounciness;
                fixture.BeforeCollision = (mine, other) => mine.IsSensor || other.IsSensor
                    || layers.Collide(((Collider2D)mine.Tag).Object.Layer, ((Collider2D)other.Tag).Object.Layer);
            }
            collider.Record = record;
            record.Colliders.Add(collider);
        }
        record.Remember();
        if (body is null)
            return record;
        body.Record = record;
        Apply(native, body);
        if (body.Kind == BodyKind.Dynamic)
        {
            native.LinearVelocity = BodyRecord2D.Engine(body.StartVelocities.Linear / Units);
            native.AngularVelocity = body.StartVelocities.Angular;
        }
        return record;
    }

    /// <summary>Passes the body's settings to the engine body; called again whenever one changes.</summary>
    public static void Apply(Body native, Body2D body)
    {
        native.BodyType = body.Kind switch { BodyKind.Dynamic => BodyType.Dynamic, BodyKind.Kinematic => BodyType.Kinematic, _ => BodyType.Static };
        SpreadMass(native, body.Mass);
        native.LinearDamping = body.LinearDrag;
        native.AngularDamping = body.AngularDrag;
        native.IgnoreGravity = body.GravityScale != 1f;
        native.FixedRotation = body.FreezeRotation;
        native.IsBullet = body.IsFast;
    }

    /// <summary>Gives each fixture the density that makes the body weigh <paramref name="mass"/>.</summary>
    static void SpreadMass(Body native, float mass)
    {
        var area = native.Mass;
        if (area <= 0f)
            return;
        foreach (var fixture in native.FixtureList)
            fixture.Shape.Density = mass / area;
        native.ResetMassData();
    }
}
