/*
 * Links objects into a tree and works out their places in scene space from values stored relative
 * to the parent. Setters only store a local value and mark the subtree stale; the matrices are
 * rebuilt when WorldMatrix is next read, climbing to the nearest ancestor that is still up to
 * date. SetParent changes the links on both sides, then hands over to SceneMembership, which
 * passes the scene down the subtree and runs the hooks. Detach changes the links alone.
 */
namespace Orvo.Engine.Scenes;

/// <summary>
/// Where an object is: position, rotation and scale relative to its parent. Space is x right, y up, z away
/// from the viewer; Euler angles are degrees applied z, then x, then y.
/// </summary>
public class Transform
{
    readonly List<Transform> children = [];
    Vector3 localPosition;
    Quaternion localRotation = Quaternion.Identity;
    Vector3 localScale = Vector3.One;
    Matrix4x4 world = Matrix4x4.Identity;
    /// <summary>
    /// While this is set, it is set on all descendants too: reading a child's matrix refreshes its
    /// ancestors first, and MarkDirty relies on this to stop early.
    /// </summary>
    bool dirty = true;

    internal Transform(SceneObject owner) => Object = owner;

    public SceneObject Object { get; }

    public Transform? Parent { get; private set; }

    /// <summary>
    /// This is the live list, so a loop whose body may move or destroy children needs a copy first,
    /// as SelfAndDescendants takes.
    /// </summary>
    public IReadOnlyList<Transform> Children => children;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set { localPosition = value; MarkDirty(); }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set { localRotation = value; MarkDirty(); }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set { localScale = value; MarkDirty(); }
    }

    /// <summary>The local rotation as Euler angles in degrees.</summary>
    public Vector3 LocalEuler
    {
        get => Angles.ToEuler(localRotation);
        set => LocalRotation = Angles.FromEuler(value);
    }

    /// <summary>Local to world (parent-relative to scene-space).</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (dirty)
            {
                // Vectors are rows here, so the left factor applies first: the local matrix, then
                // the parent's.
                world = LocalMatrix() * (Parent?.WorldMatrix ?? Matrix4x4.Identity);
                dirty = false;
            }
            return world;
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set
        {
            // A parent with a zero scale on some axis has no inverse, and the value is then stored
            // as the local position unchanged. Otherwise, under an unrotated parent at x 10 with
            // scale 2, setting x 14 stores 2.
            if (Parent is null || !Matrix4x4.Invert(Parent.WorldMatrix, out var inverse))
                LocalPosition = value;
            else
                LocalPosition = Vector3.Transform(value, inverse);
        }
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : localRotation * Parent.Rotation;
        set => LocalRotation = Parent is null ? value : value * Quaternion.Inverse(Parent.Rotation);
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? 0;

    protected virtual Matrix4x4 LocalMatrix() =>
        Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation) * Matrix4x4.CreateTranslation(LocalPosition);

    /// <summary>Moves this object under <paramref name="parent"/> (or to its scene's top level when null).</summary>
    public void SetParent(Transform? parent, int index = -1)
    {
        if (parent == this || (parent is not null && parent.IsBelow(this)))
            throw new InvalidOperationException($"'{Object.Name}' can't be put under itself.");
        // Both are read before the links change, because ActiveInHierarchy climbs through Parent
        // and would otherwise answer for the new place.
        var oldScene = Object.Scene;
        var wasActive = Object.ActiveInHierarchy;
        Parent?.children.Remove(this);
        oldScene?.RemoveRoot(Object);
        Parent = parent;
        // The object has already left its old list, so index counts the siblings without it; a
        // negative or too large index appends.
        if (parent is null)
            oldScene?.AddRoot(Object);
        else if (index < 0 || index > parent.children.Count)
            parent.children.Add(this);
        else
            parent.children.Insert(index, this);
        MarkDirty();
        var newScene = parent is null ? oldScene : parent.Object.Scene;
        // Runs last, since the hooks it may call can read the parent, order and position.
        SceneMembership.Moved(Object, oldScene, newScene, wasActive);
    }

    /// <summary>Leaves the parent without any hooks: for objects being destroyed.</summary>
    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
        MarkDirty();
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        // The clamp sees the list after the removal, so int.MaxValue lands at the end. With A, B,
        // C, giving A index 1 yields B, A, C.
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    public void SetAsLastSibling() => SetSiblingIndex(int.MaxValue);

    public bool IsBelow(Transform ancestor)
    {
        for (var current = Parent; current is not null; current = current.Parent)
            if (current == ancestor)
                return true;
        return false;
    }

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, WorldMatrix);

    public Vector3 InverseTransformPoint(Vector3 world) =>
        Matrix4x4.Invert(WorldMatrix, out var inverse) ? Vector3.Transform(world, inverse) : world;

    /// <summary>Marks this transform and everything below it for recomputation.</summary>
    protected internal void MarkDirty()
    {
        if (dirty)
            return;
        dirty = true;
        foreach (var child in children)
            child.MarkDirty();
    }
}
