using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Dynamics;
using Orvo.Engine.Scenes;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Orvo.Engine.Physics.TwoD;

/// <summary>
/// The engine body behind one scene object of the 2D world, with its colliders and the pose last written to
/// the object, so that a move of the object by anyone else is passed to the body. Converts scene units to metres.
/// </summary>
sealed class BodyRecord2D
{
    const float Units = PhysicsWorld2D.UnitsPerMetre;

    /// <summary>Moves below these (squared scene units, radians) are rounding, not a move.</summary>
    const float UnmovedSquared = 1e-8f, Unturned = 1e-6f;
    Vector2 lastPosition;
    float lastAngle;
    bool awakeBeforeStep;

    public BodyRecord2D(SceneObject owner, Body2D? body, Body native)
    {
        Owner = owner;
        Body = body;
        Native = native;
    }

    public SceneObject Owner { get; }

    public Body2D? Body { get; }

    public Body Native { get; }

    public List<Collider2D> Colliders { get; } = [];

    public BodyKind Kind => Body?.Kind ?? BodyKind.Static;

    public bool IsResting => Kind == BodyKind.Static || !Native.Awake;

    /// <summary>Scene units per second, as the body moved before the last step began.</summary>
    public Vector2 VelocityBeforeStep { get; private set; }

    public Vector2 Velocity => Scene(Native.LinearVelocity);

    public Vector2 Position => Scene(Native.Position);

    public void Destroy(World world)
    {
        foreach (var collider in Colliders)
            if (collider.Record == this)
                collider.Record = null;
        if (Body?.Record == this)
            Body.Record = null;
        world.Remove(Native);
    }

    public void BeforeStep(Vector2 gravity, float delta)
    {
        VelocityBeforeStep = Velocity;
        awakeBeforeStep = Native.Awake;
        var (position, angle) = PoseOf(Owner.Transform);
        if (Kind == BodyKind.Kinematic)
        {
            Native.LinearVelocity = Engine((position - Position) / Units / delta);
            Native.AngularVelocity = Wrap(angle - Native.Rotation) / delta;
            // Waking only when it moves lets what rests on a still platform fall asleep.
            if (Native.LinearVelocity.LengthSquared() > UnmovedSquared || MathF.Abs(Native.AngularVelocity) > Unturned)
                Native.Awake = true;
            (lastPosition, lastAngle) = (position, angle);
            return;
        }
        if (Vector2.DistanceSquared(position, lastPosition) > UnmovedSquared || MathF.Abs(Wrap(angle - lastAngle)) > Unturned)
            Teleport();
        if (Body is { Kind: BodyKind.Dynamic, GravityScale: not 1f } body && Native.Awake)
            Native.LinearVelocity += Engine(gravity * body.GravityScale * delta / Units);
    }

    /// <summary>After a step: a dynamic body moves its object, the last time in the step it falls asleep.</summary>
    public void AfterStep()
    {
        if (Kind != BodyKind.Dynamic || !(Native.Awake || awakeBeforeStep))
            return;
        var transform = Owner.Transform;
        transform.Position = new Vector3(Position, transform.Position.Z);
        transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Native.Rotation);
        Remember();
    }

    public void Teleport()
    {
        var (position, angle) = PoseOf(Owner.Transform);
        Native.SetTransform(Engine(position / Units), angle);
        Native.Awake = true;
        Remember();
    }

    /// <summary>The turn about z of a rotation that is only such a turn, in radians.</summary>
    public static float AngleOf(Quaternion rotation) => 2f * MathF.Atan2(rotation.Z, rotation.W);

    public static (Vector2 Position, float Angle) PoseOf(Transform transform) =>
        (new Vector2(transform.Position.X, transform.Position.Y), AngleOf(transform.Rotation));

    public void Remember() => (lastPosition, lastAngle) = PoseOf(Owner.Transform);

    static float Wrap(float radians) => MathF.IEEERemainder(radians, 2f * MathF.PI);

    static Vector2 Scene(AetherVector v) => new Vector2(v.X, v.Y) * Units;

    public static AetherVector Engine(Vector2 v) => new(v.X, v.Y);
}
