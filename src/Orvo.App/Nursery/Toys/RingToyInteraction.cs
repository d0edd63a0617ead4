using Orvo.Engine.Drawing;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery.Toys;

/// <summary>The ring stacker: a tap makes one of its four rings jump up its pole, with a puff of beads; then it rests a moment.</summary>
public sealed class RingToyInteraction : Component
{
    /// <summary>The weakest push, in newton-seconds.</summary>
    public const float LeastPush = 2f;

    public SceneObject? miniRing { get; set; }

    public SceneObject? smallRing { get; set; }

    public SceneObject? mediumRing { get; set; }

    public SceneObject? largeRing { get; set; }

    public int particlesEmittedOnPress { get; set; } = 10;

    /// <summary>A push is under way; taps are ignored.</summary>
    public bool force { get; private set; }

    public float forcemultiply { get; set; } = 3f;

    public float timeBetweenClicks { get; set; } = 0.5f;

    public Colour[] particle { get; set; } = [Colour.White];

    public void RingToyRaycast()
    {
        if (force)
            return;
        force = true;
        StartRoutine(Push());
    }

    IEnumerator<Wait?> Push()
    {
        SceneObject?[] rings = [miniRing, smallRing, mediumRing, largeRing];
        var ring = rings[Runtime.Random.Next(rings.Length)];
        if (ring?.Get<Body3D>() is { } body)
        {
            body.AddImpulse(Vector3.UnitY * Strength(Runtime.Random, forcemultiply));
            ToyBurst.Make(ring, Vector3.Zero, particlesEmittedOnPress, 5f, particle);
        }
        yield return Wait.Seconds(timeBetweenClicks);
        force = false;
    }

    /// <summary>A push strength drawn evenly from the weakest to <paramref name="most"/>.</summary>
    internal static float Strength(Random random, float most) => LeastPush + (random.NextSingle() * (most - LeastPush));
}
