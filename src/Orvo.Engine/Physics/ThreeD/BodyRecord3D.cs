using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using Orvo.Engine.Scenes;

namespace Orvo.Engine.Physics.ThreeD;

/// <summary>
/// The engine body behind one scene object of the 3D world, with its colliders, and the pose last written to
/// the object, so that a move of the object by anyone else is seen and passed to the body.
/// </summary>
sealed class BodyRecord3D
{
    const float MinimumDamping = 0f, MaximumDamping = 1f;
    Vector3 lastPosition;
    Quaternion lastRotation;
    bool awakeBeforeStep;

    BodyRecord3D(SceneObject owner, Body3D? body, RigidBody native)
    {
        Owner = owner;
        Body = body;
        Native = native;
    }

    public SceneObject Owner { get; }

    /// <summary>The rigid body component, or null for colliders standing alone (a static body).</summary>
    public Body3D? Body { get; }

    public RigidBody Native { get; }

    public List<Collider3D> Colliders { get; } = [];

    public BodyKind Kind => Body?.Kind ?? BodyKind.Static;

    public bool IsResting => Kind == BodyKind.Static || !Native.IsActive;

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
        record.Apply(body);
        if (body.Kind == BodyKind.Dynamic)
        {
            native.Velocity = body.StartVelocities.Linear;
            native.AngularVelocity = body.StartVelocities.Angular;
        }
        return record;
    }

    /// <summary>Passes the body's settings to the engine body; called again whenever one changes.</summary>
    public void Apply(Body3D body)
    {
        if (Colliders.Count > 0)
            Native.SetMassInertia(body.Mass);
        // The engine pulls with the world's gravity; any other share is added as a force before each step.
        // Either change takes effect a step late, as forces and flags given to the engine do.
        Native.AffectedByGravity = body.GravityScale == 1f;
        Native.MotionType = body.Kind switch { BodyKind.Kinematic => MotionType.Kinematic, BodyKind.Static => MotionType.Static, _ => MotionType.Dynamic };
        Native.Friction = body.Friction;
        Native.Restitution = body.Bounciness;
        Native.Damping = (Damping(body.LinearDrag), Damping(body.AngularDrag));
        Native.AllowedMotion = body.FreezeRotation ? MotionAxes.Linear : MotionAxes.All;
    }

    /// <summary>Leaves the world: the engine body goes, with the joints that held it.</summary>
    public void Destroy(World world, Dictionary<RigidBodyShape, Collider3D> shapes)
    {
        foreach (var shape in Native.Shapes)
            shapes.Remove(shape);
        foreach (var collider in Colliders)
            if (collider.Record == this)
                collider.Record = null;
        if (Body?.Record == this)
            Body.Record = null;
        world.Remove(Native);
    }

    /// <summary>Before a step: follows a moved object, and adds the body's share of gravity.</summary>
    public void BeforeStep(Vector3 gravity, float delta)
    {
        awakeBeforeStep = Native.IsActive;
        var transform = Owner.Transform;
        var moved = !Near(transform.Position, lastPosition) || !Near(transform.Rotation, lastRotation);
        if (Kind == BodyKind.Kinematic)
        {
            Drive(transform.Position, transform.Rotation, delta);
            return;
        }
        if (moved)
            Teleport();
        if (Body is { Kind: BodyKind.Dynamic, GravityScale: not 1f } body && Native.IsActive)
        {
            // As a force, which the engine clears after the step and which doesn't keep a resting body awake.
            JVector weight = gravity * (body.GravityScale * Native.Mass);
            Native.AddForce(weight, wakeup: false);
        }
    }

    /// <summary>After a step: a dynamic body moves its object, the last time in the step it falls asleep.</summary>
    public void AfterStep()
    {
        if (Kind != BodyKind.Dynamic || !(Native.IsActive || awakeBeforeStep))
            return;
        Owner.Transform.Position = Native.Position;
        Owner.Transform.Rotation = Native.Orientation;
        Remember();
    }

    public void Teleport()
    {
        Native.Position = Owner.Transform.Position;
        Native.Orientation = Owner.Transform.Rotation;
        Native.SetActivationState(true);
        Remember();
    }

    public void SetVelocity(Vector3 value)
    {
        Native.Velocity = value;
        Native.SetActivationState(true);
    }

    public void SetAngularVelocity(Vector3 value)
    {
        Native.AngularVelocity = value;
        Native.SetActivationState(true);
    }

    public void AddImpulse(Vector3 impulse, Vector3? at)
    {
        JVector push = impulse;
        if (at is { } point)
        {
            JVector where = point;
            Native.ApplyImpulse(push, where, true);
        }
        else
        {
            Native.ApplyImpulse(push, true);
        }
    }

    public void AddForce(Vector3 force)
    {
        JVector push = force;
        Native.AddForce(push, true);
    }

    /// <summary>Gives a kinematic body the velocities that carry it to its object's pose in one step.</summary>
    void Drive(Vector3 position, Quaternion rotation, float delta)
    {
        Native.Velocity = (position - (Vector3)Native.Position) / delta;
        var turn = rotation * Quaternion.Conjugate(Native.Orientation);
        if (turn.W < 0)
            turn = -turn;
        var angle = 2f * MathF.Acos(Math.Clamp(turn.W, -1f, 1f));
        var axis = new Vector3(turn.X, turn.Y, turn.Z);
        Native.AngularVelocity = axis.LengthSquared() > 1e-12f ? Vector3.Normalize(axis) * (angle / delta) : Vector3.Zero;
        Native.SetActivationState(true);
        lastPosition = position;
        lastRotation = rotation;
    }

    void Remember()
    {
        lastPosition = Owner.Transform.Position;
        lastRotation = Owner.Transform.Rotation;
    }

    static float Damping(float drag) => Math.Clamp(drag * GameTime.FixedDelta, MinimumDamping, MaximumDamping);

    static bool Near(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < 1e-10f;

    /// <summary>Compares parts rather than the dot product, whose rounding alone is as large as the tolerance.</summary>
    static bool Near(Quaternion a, Quaternion b) =>
        (a - b).LengthSquared() < 1e-10f || (a + b).LengthSquared() < 1e-10f;
}
