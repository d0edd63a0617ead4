using Jitter2.LinearMath;
using Orvo.Engine.Scenes;

namespace Orvo.Engine.Physics.ThreeD;

/// <summary>
/// Makes its object a rigid body of the run's 3D world, shaped by the object's 3D colliders. A dynamic body
/// moves its object after every physics step; moving the object moves the body. One scene unit is a metre.
/// </summary>
public sealed class Body3D : Component
{
    BodyKind kind;
    Vector3 velocity, angularVelocity;
    float mass = 1f, linearDrag = 0.1f, angularDrag = 0.25f, gravityScale = 1f, friction = 0.4f, bounciness;
    bool freezeRotation;

    public BodyKind Kind
    {
        get => kind;
        set { kind = value; Settings(); }
    }

    /// <summary>Mass in kilograms, spread as a solid of the colliders' shape.</summary>
    public float Mass
    {
        get => mass;
        set { mass = value; Settings(); }
    }

    /// <summary>How fast the body slows in air, per second (0 none, 1 about a tenth of a second's worth).</summary>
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

    /// <summary>A body that turns never: it only moves.</summary>
    public bool FreezeRotation
    {
        get => freezeRotation;
        set { freezeRotation = value; Settings(); }
    }

    public float Friction
    {
        get => friction;
        set { friction = value; Settings(); }
    }

    /// <summary>0 lands dead, 1 bounces back as fast as it came.</summary>
    public float Bounciness
    {
        get => bounciness;
        set { bounciness = value; Settings(); }
    }

    internal BodyRecord3D? Record { get; set; }

    /// <summary>Velocities given before the body joined its world, applied when it does.</summary>
    internal (Vector3 Linear, Vector3 Angular) StartVelocities => (velocity, angularVelocity);

    /// <summary>Metres per second.</summary>
    public Vector3 Velocity
    {
        get => Record is { } record ? record.Native.Velocity : velocity;
        set
        {
            velocity = value;
            if (Record is { } record)
            {
                record.Native.Velocity = value;
                record.Wake();
            }
        }
    }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Record is { } record ? record.Native.AngularVelocity : angularVelocity;
        set
        {
            angularVelocity = value;
            if (Record is { } record)
            {
                record.Native.AngularVelocity = value;
                record.Wake();
            }
        }
    }

    /// <summary>Where the body is; setting it moves the body and its object at once, keeping velocities.</summary>
    public Vector3 Position
    {
        get => Record is { } record ? record.Native.Position : Transform.Position;
        set => Teleport(value, Rotation);
    }

    public Quaternion Rotation => Record is { } record ? record.Native.Orientation : Transform.Rotation;

    /// <summary>Whether the world has put the body to rest: it lay still long enough and nothing woke it.</summary>
    public bool IsSleeping => Record is { Native.IsActive: false } && kind == BodyKind.Dynamic;

    /// <summary>Changes the velocity at once, whatever the mass.</summary>
    public void AddVelocity(Vector3 change) => Velocity += change;

    public void AddAngularVelocity(Vector3 change) => AngularVelocity += change;

    /// <summary>A push in newton-seconds at the centre of mass, or at a world point (which also turns it).</summary>
    public void AddImpulse(Vector3 impulse, Vector3? at = null)
    {
        JVector push = impulse;
        if (at is { } point)
        {
            JVector where = point;
            Record?.Native.ApplyImpulse(push, where, wakeup: true);
        }
        else
        {
            Record?.Native.ApplyImpulse(push, wakeup: true);
        }
        Record?.Wake();
    }

    /// <summary>A force in newtons for the next physics step.</summary>
    public void AddForce(Vector3 force)
    {
        JVector push = force;
        Record?.Native.AddForce(push, wakeup: true);
        Record?.Wake();
    }

    /// <summary>Puts the body and its object somewhere at once, keeping its velocities.</summary>
    public void Teleport(Vector3 position, Quaternion rotation)
    {
        Transform.Position = position;
        Transform.Rotation = rotation;
        Record?.Teleport();
    }

    public void Sleep() => Record?.Rest();

    public void WakeUp() => Record?.Wake();

    protected internal override void OnActivated() => Rebuild();

    void Settings()
    {
        if (Record is { } record)
            BodySetup3D.Apply(record.Native, this, record.Colliders.Count > 0);
    }

    protected internal override void OnDeactivated() => Rebuild();

    void Rebuild()
    {
        if (Object?.Scene is not null)
            Runtime.Service<PhysicsWorld3D>().MarkDirty(Object);
    }
}
