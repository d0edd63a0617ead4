namespace Orvo.Engine.Physics;

/// <summary>How a rigid body moves: pushed by forces and contacts, led by its transform, or not at all.</summary>
public enum BodyKind
{
    /// <summary>Falls, collides and is pushed.</summary>
    Dynamic,

    /// <summary>Follows its object's transform and pushes dynamic bodies aside; nothing pushes it.</summary>
    Kinematic,

    /// <summary>Never moves unless its transform is set.</summary>
    Static,
}
