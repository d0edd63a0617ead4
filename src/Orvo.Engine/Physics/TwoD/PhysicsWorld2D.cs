using nkast.Aether.Physics2D.Dynamics;
using Orvo.Engine.Scenes;
using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Orvo.Engine.Physics.TwoD;

/// <summary>
/// The run's 2D physics world, made on first use through <see cref="Runtime.Service{T}"/>. It steps at every
/// fixed physics step of the frame, moves the objects of dynamic bodies and tells contact listeners.
/// Everything it takes and gives is in scene units; inside, a hundred of them make a metre, which keeps
/// screen-sized things (a ball of 100 units is a ball of a metre) in the range the solver handles best.
/// </summary>
public sealed class PhysicsWorld2D
{
    /// <summary>Scene units to a metre of the solver.</summary>
    public const float UnitsPerMetre = 100f;

    /// <summary>Earth's pull, down the y axis, in scene units per second squared.</summary>
    public static readonly Vector2 DefaultGravity = new(0f, -9.8f * UnitsPerMetre);

    readonly World world = new();
    readonly Dictionary<SceneObject, BodyRecord2D> records = [];
    // A list, not a set, so that bodies are made in the order their objects changed rather than in an
    // order that differs from one process to the next.
    readonly List<SceneObject> dirty = [];
    readonly List<Joint2D> joints = [];
    readonly List<Collider2D> found = [];
    readonly List<BodyRecord2D> still = [];
    readonly ContactTracker contacts;
    readonly Body ground;

    public PhysicsWorld2D(Runtime runtime)
    {
        contacts = new ContactTracker(runtime.Log);
        Gravity = DefaultGravity;
        ground = world.CreateBody(AetherVector.Zero, 0f, BodyType.Static);
        runtime.AddSystem(FramePhase.PhysicsStep, () => Step(GameTime.FixedDelta));
    }

    public Vector2 Gravity
    {
        get => new Vector2(world.Gravity.X, world.Gravity.Y) * UnitsPerMetre;
        set => world.Gravity = new AetherVector(value.X / UnitsPerMetre, value.Y / UnitsPerMetre);
    }

    /// <summary>Which layers collide; ray casts take their own mask.</summary>
    public LayerRules Layers { get; } = new();

    /// <summary>Bodies in the world, standing colliders counted.</summary>
    public int BodyCount => records.Count;

    public void RestoreGravity() => Gravity = DefaultGravity;

    /// <summary>Advances the world by one step; the frame does this itself every physics step.</summary>
    public void Step(float delta)
    {
        Sync();
        foreach (var record in records.Values)
            record.BeforeStep(Gravity, delta);
        world.Step(delta);
        foreach (var record in records.Values)
            record.AfterStep();
        foreach (var contact in world.ContactList)
            if (contact.IsTouching && contact.Enabled)
                Touch(contact);
        StillTriggers2D.Find(records.Values, still, contacts);
        contacts.Finish();
    }

    /// <summary>The first collider on the ray within <paramref name="maxDistance"/>, of the layers in the mask.</summary>
    public bool RayCast(Vector2 origin, Vector2 direction, float maxDistance, out RayHit2D hit, int layerMask = LayerMask.All, bool hitTriggers = false)
    {
        Sync();
        hit = default;
        if (direction.LengthSquared() == 0f || maxDistance <= 0f)
            return false;
        var end = origin + (Vector2.Normalize(direction) * maxDistance);
        RayHit2D? nearest = null;
        world.RayCast((fixture, point, normal, fraction) =>
        {
            if (fixture.Tag is not Collider2D collider || !LayerMask.Contains(layerMask, collider.Object.Layer) || (fixture.IsSensor && !hitTriggers))
                return -1f;
            nearest = new RayHit2D(collider, new Vector2(point.X, point.Y) * UnitsPerMetre, new Vector2(normal.X, normal.Y), fraction * maxDistance);
            return fraction;
        }, Engine(origin), Engine(end));
        if (nearest is not { } found)
            return false;
        hit = found;
        return true;
    }

    internal void MarkDirty(SceneObject owner)
    {
        if (!dirty.Contains(owner))
            dirty.Add(owner);
    }

    internal void AddJoint(Joint2D joint) => joints.Add(joint);

    internal void RemoveJoint(Joint2D joint)
    {
        joint.Unbuild(world);
        joints.Remove(joint);
    }

    void Touch(nkast.Aether.Physics2D.Dynamics.Contacts.Contact contact)
    {
        if (contact.FixtureA.Tag is not Collider2D a || contact.FixtureB.Tag is not Collider2D b)
            return;
        contact.GetWorldManifold(out var normal, out var points);
        var point = contact.Manifold.PointCount > 0 ? new Vector2(points[0].X, points[0].Y) * UnitsPerMetre : (a.Record!.Position + b.Record!.Position) / 2f;
        var speed = (a.Record!.VelocityBeforeStep - b.Record!.VelocityBeforeStep).Length();
        contacts.Touch(new Contact(a, b, new Vector3(point, 0f), new Vector3(-normal.X, -normal.Y, 0f), speed));
    }

    void Sync()
    {
        if (dirty.Count > 0)
        {
            foreach (var owner in dirty)
                Rebuild(owner);
            dirty.Clear();
        }
        foreach (var joint in joints)
            joint.Build(world, ground);
    }

    void Rebuild(SceneObject owner)
    {
        if (records.Remove(owner, out var old))
            old.Destroy(world);
        if (!owner.Exists() || !owner.ActiveInHierarchy)
            return;
        found.Clear();
        foreach (var component in owner.Components)
            if (component is Collider2D { IsActiveAndEnabled: true } collider)
                found.Add(collider);
        var body = owner.Get<Body2D>() is { IsActiveAndEnabled: true } live ? live : null;
        if (body is null && found.Count == 0)
            return;
        foreach (var collider in found)
            contacts.Register(collider);
        records[owner] = BodySetup2D.Build(world, owner, body, found, Layers);
    }

    static AetherVector Engine(Vector2 v) => new(v.X / UnitsPerMetre, v.Y / UnitsPerMetre);
}
