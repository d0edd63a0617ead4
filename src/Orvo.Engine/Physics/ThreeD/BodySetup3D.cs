using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Orvo.Engine.Scenes;

namespace Orvo.Engine.Physics.ThreeD;

/// <summary>Makes the engine body of a scene object from its body and colliders, and passes on their settings.</summary>
static class BodySetup3D
{
    const float MinimumDamping = 0f, MaximumDamping = 1f;

    /// <summary>Makes the engine body of an object, noting in <paramref name="shapes"/> which collider made each shape.</summary>
    public static BodyRecord3D Build(World world, SceneObject owner, Body3D? body, List<Collider3D> colliders, Dictionary<RigidBodyShape, Collider3D> shapes)
    {
        var record = new BodyRecord3D(owner, body, world.CreateRigidBody());
        Matrix4x4.Decompose(owner.Transform.WorldMatrix, out var scale, out _, out _);
        var native = record.Native;
        foreach (var collider in colliders)
        {
            foreach (var shape in collider.MakeShapes(scale))
            {
                native.AddShape(shape, MassInertiaUpdateMode.Preserve);
                shapes[shape] = collider;
            }
            collider.Record = record;
            record.Colliders.Add(collider);
        }
        native.Tag = record;
        native.Position = owner.Transform.Position;
        native.Orientation = owner.Transform.Rotation;
        record.Remember();
        if (body is null)
        {
            native.MotionType = MotionType.Static;
            return record;
        }
        body.Record = record;
        Apply(native, body, colliders.Count > 0);
        if (body.Kind == BodyKind.Dynamic)
        {
            native.Velocity = body.StartVelocities.Linear;
            native.AngularVelocity = body.StartVelocities.Angular;
        }
        return record;
    }

    /// <summary>Passes the body's settings to the engine body; called again whenever one changes.</summary>
    public static void Apply(RigidBody native, Body3D body, bool shaped)
    {
        if (shaped)
            native.SetMassInertia(body.Mass);
        // The engine pulls with the world's gravity; any other share is added as a force before each step.
        // Either change takes effect a step late, as forces and flags given to the engine do.
        native.AffectedByGravity = body.GravityScale == 1f;
        native.MotionType = body.Kind switch { BodyKind.Kinematic => MotionType.Kinematic, BodyKind.Static => MotionType.Static, _ => MotionType.Dynamic };
        native.Friction = body.Friction;
        native.Restitution = body.Bounciness;
        native.Damping = (Damping(body.LinearDrag), Damping(body.AngularDrag));
        native.AllowedMotion = body.FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
    }

    /// <summary>Drag per second as the engine's share of speed lost in one step.</summary>
    static float Damping(float drag) => Math.Clamp(drag * GameTime.FixedDelta, MinimumDamping, MaximumDamping);
}
