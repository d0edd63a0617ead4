using Jitter2;
using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;
using Orvo.Engine.Scenes;

namespace Orvo.Engine.Physics.ThreeD;

/// <summary>
/// The run's 3D physics world, made on first use through <see cref="Runtime.Service{T}"/>. It steps at every
/// fixed physics step of the frame, moves the objects of dynamic bodies and tells contact listeners.
/// Objects join and leave it with their activation.
/// </summary>
public sealed class PhysicsWorld3D
{
    /// <summary>Earth's pull, down the y axis, in metres per second squared.</summary>
    public static readonly Vector3 DefaultGravity = new(0f, -9.8f, 0f);

    readonly World world = new();
    readonly Dictionary<SceneObject, BodyRecord3D> records = [];
    // A list, not a set, so that bodies are made in the order their objects changed rather than in an
    // order that differs from one process to the next.
    readonly List<SceneObject> dirty = [];
    readonly List<Joint3D> joints = [];
    readonly List<Collider3D> found = [];

    public PhysicsWorld3D(Runtime runtime)
    {
        Contacts = new ContactTracker(runtime.Log);
        Shapes = [];
        world.Gravity = DefaultGravity;
        // The default solver's order of contacts isn't repeatable from one process to the next, so the same
        // throw could land differently; a run on a stepped clock must play the same way every time.
        world.SolveMode = SolveMode.Deterministic;
        world.NarrowPhaseFilter = new ContactFilter3D(this);
        runtime.AddSystem(FramePhase.PhysicsStep, () => Step(GameTime.FixedDelta));
    }

    public Vector3 Gravity
    {
        get => world.Gravity;
        set => world.Gravity = value;
    }

    /// <summary>Which layers collide; ray casts take their own mask.</summary>
    public LayerRules Layers { get; } = new();

    /// <summary>Bodies in the world, standing colliders counted.</summary>
    public int BodyCount => records.Count;

    internal ContactTracker Contacts { get; }

    internal Dictionary<RigidBodyShape, Collider3D> Shapes { get; }

    public void RestoreGravity() => Gravity = DefaultGravity;

    /// <summary>Advances the world by one step; the frame does this itself every physics step.</summary>
    public void Step(float delta)
    {
        Sync();
        foreach (var record in records.Values)
            record.BeforeStep(Gravity, delta);
        world.Step(delta, multiThread: false);
        foreach (var record in records.Values)
            record.AfterStep();
        StillTriggers3D.Find(Shapes, Contacts);
        Contacts.Finish();
    }

    /// <summary>The first collider on the ray within <paramref name="maxDistance"/>, of the layers in the mask.</summary>
    public bool RayCast(Vector3 origin, Vector3 direction, float maxDistance, out RayHit3D hit, int layerMask = LayerMask.All, bool hitTriggers = false)
    {
        Sync();
        hit = default;
        if (direction.LengthSquared() == 0f)
            return false;
        JVector start = origin, way = Vector3.Normalize(direction);
        bool Accept(IDynamicTreeProxy proxy) => proxy is RigidBodyShape shape && Shapes.TryGetValue(shape, out var collider)
            && LayerMask.Contains(layerMask, collider.Object.Layer) && (hitTriggers || !collider.IsTrigger);
        if (!world.DynamicTree.RayCast(start, way, maxDistance, Accept, null, out var proxy, out var normal, out var distance))
            return false;
        hit = new RayHit3D(Shapes[(RigidBodyShape)proxy!], origin + ((Vector3)way * distance), normal, distance);
        return true;
    }

    internal void MarkDirty(SceneObject owner)
    {
        if (!dirty.Contains(owner))
            dirty.Add(owner);
    }

    internal void AddJoint(Joint3D joint) => joints.Add(joint);

    internal void RemoveJoint(Joint3D joint)
    {
        joint.Unbuild(world);
        joints.Remove(joint);
    }

    /// <summary>Rebuilds the bodies of objects whose activation or colliders changed, then their joints.</summary>
    void Sync()
    {
        if (dirty.Count > 0)
        {
            foreach (var owner in dirty)
                Rebuild(owner);
            dirty.Clear();
        }
        foreach (var joint in joints)
            joint.Build(world);
    }

    void Rebuild(SceneObject owner)
    {
        if (records.Remove(owner, out var old))
            old.Destroy(world, Shapes);
        if (!owner.Exists() || !owner.ActiveInHierarchy)
            return;
        found.Clear();
        foreach (var component in owner.Components)
            if (component is Collider3D { IsActiveAndEnabled: true } collider)
                found.Add(collider);
        var body = owner.Get<Body3D>() is { IsActiveAndEnabled: true } live ? live : null;
        if (body is null && found.Count == 0)
            return;
        foreach (var collider in found)
            Contacts.Register(collider);
        records[owner] = BodySetup3D.Build(world, owner, body, found, Shapes);
    }
}
