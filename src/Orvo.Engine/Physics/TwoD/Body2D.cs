using Orvo.Engine.Scenes;

namespace Orvo.Engine.Physics.TwoD;

/// <summary>
/// Makes its object a rigid body of the run's 2D world, shaped by the object's 2D colliders. The 2D world
/// lies in the x–y plane of the scene, x right and y up, in scene units (see <see cref="PhysicsWorld2D.UnitsPerMetre"/>).
/// A dynamic body moves its object after every physics step; moving the object moves the body.
/// </summary>
public sealed class Body2D : Component
{
    const float ToDegrees = 180f / MathF.PI;
    BodyKind kind;
    Vector2 velocity;
    float angularVelocity, mass = 1f, linearDrag, angularDrag = 0.05f, gravityScale = 1f;
    bool freezeRotation, isFast;

    public BodyKind Kind
    {
        get => kind;
        set { kind = value; Settings(); }
    }

    /// <summary>Mass in kilograms, spread evenly over the colliders' area.</summary>
    public float Mass
    {
        get => mass;
        set { mass = value; Settings(); }
    }

    /// <summary>How fast the body slows in air, per second.</summary>
    public float LinearDrag
    {
        get => linearDrag;
        set { linearDrag = value; Settings(); }
    }

    public float AngularDrag
    {
        get => angularDrag;
        set { angularDrag = value; Settings(); }
    }

    /// <summary>1 falls with the world's gravity, 0 floats; other values scale it.</summary>
    public float GravityScale
    {
        get => gravityScale;
        set { gravityScale = value; Settings(); }
    }

    public bool FreezeRotation
    {
        get => freezeRotation;
        set { freezeRotation = value; Settings(); }
    }

    /// <summary>Checked between steps so that a fast body doesn't pass through thin walls.</summary>
    public bool IsFast
    {
        get => isFast;
        set { isFast = value; Settings(); }
    }

    internal BodyRecord2D? Record { get; set; }

    internal (Vector2 Linear, float Angular) StartVelocities => (velocity, angularVelocity);

    /// <summary>Scene units per second.</summary>
    public Vector2 Velocity
    {
        get => Record is { } record ? record.Velocity : velocity;
        set
        {
            velocity = value;
            if (Record is { } record)
            {
                record.Native.LinearVelocity = BodyRecord2D.Engine(value / PhysicsWorld2D.UnitsPerMetre);
                record.Native.Awake = true;
            }
        }
    }

    /// <summary>Radians per second, counter-clockwise.</summary>
    public float AngularVelocity
    {
        get => Record is { } record ? record.Native.AngularVelocity : angularVelocity;
        set
        {
            angularVelocity = value;
            if (Record is { } record)
                record.Native.AngularVelocity = value;
        }
    }

    /// <summary>Where the body is, in scene units; setting it moves the body and its object at once.</summary>
    public Vector2 Position
    {
        get => Record is { } record ? record.Position : new Vector2(Transform.Position.X, Transform.Position.Y);
        set => Teleport(value, Angle);
    }

    /// <summary>Degrees, counter-clockwise.</summary>
    public float Angle => Record is { } record ? record.Native.Rotation * ToDegrees : BodyRecord2D.AngleOf(Transform.Rotation) * ToDegrees;

    public bool IsSleeping => Record is { Native.Awake: false } && kind == BodyKind.Dynamic;

    /// <summary>Changes the velocity at once, whatever the mass.</summary>
    public void AddVelocity(Vector2 change) => Velocity += change;

    /// <summary>A push in kilogram scene units per second, at the centre of mass or at a point of the scene.</summary>
    public void AddImpulse(Vector2 impulse, Vector2? at = null)
    {
        var push = BodyRecord2D.Engine(impulse / PhysicsWorld2D.UnitsPerMetre);
        if (at is { } point)
            Record?.Native.ApplyLinearImpulse(push, BodyRecord2D.Engine(point / PhysicsWorld2D.UnitsPerMetre));
        else
            Record?.Native.ApplyLinearImpulse(push);
    }

    /// <summary>A force in kilogram scene units per second squared, for the next physics step.</summary>
    public void AddForce(Vector2 force) => Record?.Native.ApplyForce(BodyRecord2D.Engine(force / PhysicsWorld2D.UnitsPerMetre));

    /// <summary>Puts the body and its object somewhere at once, keeping its velocities.</summary>
    public void Teleport(Vector2 position, float degrees)
    {
        Transform.Position = new Vector3(position, Transform.Position.Z);
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, degrees / ToDegrees);
        Record?.Teleport();
    }

    public void Sleep()
    {
        if (Record is { } record)
            record.Native.Awake = false;
    }

    public void WakeUp()
    {
        if (Record is { } record)
            record.Native.Awake = true;
    }

    protected internal override void OnActivated() => Rebuild();

    void Settings()
    {
        if (Record is { } record)
            BodySetup2D.Apply(record.Native, this);
    }

    protected internal override void OnDeactivated() => Rebuild();

    void Rebuild()
    {
        if (Object?.Scene is not null)
            Runtime.Service<PhysicsWorld2D>().MarkDirty(Object);
    }
}
