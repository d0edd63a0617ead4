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
    /// <summary>Squared differences below this are rounding, not a move.</summary>
    const float Unmoved = 1e-10f;

    Vector3 lastPosition;
    Quaternion lastRotation;
    bool awakeBeforeStep, wakeAsked;

    public BodyRecord3D(SceneObject owner, Body3D? body, RigidBody native)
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
        // The physics library decides at the end of a step which bodies sleep at the start of the next, and a wake asked
        // for in between doesn't undo that: the body would lie asleep with the velocity it was given. Asked
        // again, it wakes at the next step and moves from there.
        if (wakeAsked)
        {
            wakeAsked = false;
            if (!Native.IsActive && Kind == BodyKind.Dynamic)
                Native.SetActivationState(true);
        }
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
        Wake();
        Remember();
    }

    /// <summary>Wakes the body at the next step, also on the step the engine had chosen to put it to sleep.</summary>
    public void Wake()
    {
        wakeAsked = true;
        Native.SetActivationState(true);
    }

    /// <summary>Puts the body to sleep at the next step, dropping any wake asked for before.</summary>
    public void Rest()
    {
        wakeAsked = false;
        Native.SetActivationState(false);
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
        Native.AngularVelocity = axis.LengthSquared() > Unmoved ? Vector3.Normalize(axis) * (angle / delta) : Vector3.Zero;
        // Waking only when it moves lets what rests on a still platform fall asleep.
        if (((Vector3)Native.Velocity).LengthSquared() > Unmoved || ((Vector3)Native.AngularVelocity).LengthSquared() > Unmoved)
            Native.SetActivationState(true);
        lastPosition = position;
        lastRotation = rotation;
    }

    public void Remember()
    {
        lastPosition = Owner.Transform.Position;
        lastRotation = Owner.Transform.Rotation;
    }

    static bool Near(Vector3 a, Vector3 b) => Vector3.DistanceSquared(a, b) < Unmoved;

    /// <summary>Compares parts rather than the dot product, whose rounding alone is as large as the tolerance.</summary>
    static bool Near(Quaternion a, Quaternion b) =>
        (a - b).LengthSquared() < Unmoved || (a + b).LengthSquared() < Unmoved;
}
