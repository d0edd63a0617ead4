using Orvo.Engine.Scenes;

namespace Orvo.Engine.Physics;

/// <summary>
/// A shape on a scene object that takes part in a physics world. A collider on an object with a rigid body
/// moves with that body; one on an object without a body is a static part of the world.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>A trigger reports overlaps to its listeners and never pushes anything.</summary>
    public bool IsTrigger { get; set; }

    /// <summary>Given by the world when it first meets this collider, to order each pair the same way every time.</summary>
    internal int Serial { get; set; }

    /// <summary>Whether this collider's body is resting or cannot move, so a contact with it may outlast its checks.</summary>
    internal abstract bool IsResting { get; }

    protected internal override void OnActivated() => Changed();

    protected internal override void OnDeactivated() => Changed();

    /// <summary>Tells the world that this collider's body must be rebuilt before the next step.</summary>
    protected abstract void Changed();
}
