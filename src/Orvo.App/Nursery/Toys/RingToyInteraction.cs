using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery.Toys;

/// <summary>The ring stacker: a tap makes one of its four rings jump up its pole, with a puff of beads; then it rests a moment.</summary>
public sealed class RingToyInteraction : JumpingToy
{
    public SceneObject? miniRing { get; set; }

    public SceneObject? smallRing { get; set; }

    public SceneObject? mediumRing { get; set; }

    public SceneObject? largeRing { get; set; }

    public override int particlesEmittedOnPress { get; set; } = 10;

    /// <summary>The strongest push.</summary>
    public float forcemultiply { get; set; } = 3f;

    public void RingToyRaycast() => Tapped();

    protected override void Push(Random random)
    {
        SceneObject?[] rings = [miniRing, smallRing, mediumRing, largeRing];
        var ring = rings[random.Next(rings.Length)];
        Hop(ring, random, forcemultiply);
        Burst(ring);
    }
}
