using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery.Toys;

/// <summary>
/// The top of a rope's chain of bones. It gives every bone a small body of its own, hung from the bone
/// above, in one container that all ropes share, and every frame moves each bone to its body.
/// </summary>
public sealed class RopeRoot : Component
{
    public const string ContainerName = "RopeRigidbodyContainer";

    public float RigidbodyMass { get; set; } = 1f;

    public float ColliderRadius { get; set; } = 0.1f;

    /// <summary>The joints' share of gravity; a change reaches every joint on the next frame.</summary>
    public float JointSpring { get; set; } = 0.1f;

    public float JointDamper { get; set; } = 5f;

    public Vector3 RotationOffset { get; set; }

    public Vector3 PositionOffset { get; set; }

    public List<Transform> CopySource { get; } = [];

    public List<Transform> CopyDestination { get; } = [];

    float lastFrictionValue;

    protected override void OnCreated()
    {
        var container = Container(this);
        lastFrictionValue = JointSpring;
        Walk(Transform, container);
    }

    /// <summary>The one container of the run's rope bodies, made by the first rope that finds none.</summary>
    static SceneObject Container(Component asker)
    {
        foreach (var scene in asker.Runtime.Scenes.Loaded)
            foreach (var root in scene.Roots)
                if (!root.IsDestroyed && root.Name == ContainerName)
                    return root;
        return asker.Object.Scene!.Add(new SceneObject(ContainerName));
    }

    /// <summary>Depth first, parents before children. Each body starts where its bone is, so the rope begins at rest.</summary>
    void Walk(Transform parent, SceneObject container)
    {
        foreach (var bone in parent.Children.ToList())
        {
            var made = new SceneObject(bone.Object.Name) { Layer = bone.Object.Layer };
            made.Transform.Position = bone.Position;
            made.Add(new Body3D { Mass = RigidbodyMass, FreezeRotation = true });
            made.Add(new SphereCollider3D { Radius = ColliderRadius });
            made.Add(new DistanceJoint3D
            {
                ConnectedRigidbodyTop = parent,
                Spring = JointSpring,
                Damper = JointDamper,
                DetermineDistanceOnStart = false,
                Distance = Vector3.Distance(parent.Position, bone.Position),
            });
            container.AddChild(made);
            CopySource.Add(made.Transform);
            CopyDestination.Add(bone);
            Walk(bone, container);
        }
    }

    protected override void OnFrame()
    {
        var turn = Angles.FromEuler(RotationOffset);
        for (var i = 0; i < CopySource.Count; i++)
        {
            if (JointSpring != lastFrictionValue && CopySource[i].Object.Get<DistanceJoint3D>() is { } joint)
                joint.Spring = JointSpring;
            CopyDestination[i].Position = CopySource[i].Position + PositionOffset;
            CopyDestination[i].Rotation = CopySource[i].Rotation * turn;
        }
        lastFrictionValue = JointSpring;
    }

    protected override void OnDestroyed()
    {
        foreach (var body in CopySource)
            if (body.Object.Exists())
                Runtime.Lifecycle.Destroy(body.Object);
    }
}
