using Orvo.Engine.Drawing;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery.Toys;

/// <summary>
/// A toy whose pieces jump when it is tapped, with a puff of beads, and which then rests a moment: taps while it
/// rests (<see cref="force"/> set) are dropped.
/// </summary>
public abstract class JumpingToy : Component
{
    /// <summary>The weakest push, in newton-seconds.</summary>
    public const float LeastPush = 2f, BurstSeconds = 5f;

    /// <summary>A push is under way; taps are ignored.</summary>
    public bool force { get; private set; }

    public float timeBetweenClicks { get; set; } = 0.5f;

    public abstract int particlesEmittedOnPress { get; set; }

    public Colour[] particle { get; set; } = [Colour.White];

    /// <summary>A tap: one push, unless the toy is resting from the last.</summary>
    protected void Tapped()
    {
        if (force)
            return;
        force = true;
        StartRoutine(Rest());
    }

    IEnumerator<Wait?> Rest()
    {
        Push(Runtime.Random);
        yield return Wait.Seconds(timeBetweenClicks);
        force = false;
    }

    protected abstract void Push(Random random);

    /// <summary>Gives a piece an upward push of a strength drawn evenly from the weakest to <paramref name="most"/>.</summary>
    protected static void Hop(SceneObject? piece, Random random, float most) =>
        piece?.Get<Body3D>()?.AddImpulse(Vector3.UnitY * (LeastPush + (random.NextSingle() * (most - LeastPush))));

    protected void Burst(SceneObject? piece)
    {
        if (piece is not null)
            ToyBurst.Make(piece, Vector3.Zero, particlesEmittedOnPress, BurstSeconds, particle);
    }
}
