using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery.Toys;

/// <summary>The ball on the rope. Its own object carries the ball's body; a hit throws beads where it was struck.</summary>
public sealed class RopeController : Component
{
    public const float HitSeconds = 3f;

    public Colour[] particle { get; set; } = [Colour.White];

    /// <summary>The rope toy's root, which is lifted whole.</summary>
    public SceneObject? Container { get; set; }

    public void HitBall(Vector3 point)
    {
        var parent = Object.Parent ?? Object;
        ToyBurst.Make(parent, parent.Transform.InverseTransformPoint(point), 8, HitSeconds, particle);
    }
}
