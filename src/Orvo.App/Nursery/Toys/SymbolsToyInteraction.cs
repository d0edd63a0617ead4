using Orvo.Engine.Drawing;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery.Toys;

/// <summary>The symbols toy: a tap mostly makes both its shapes hop, sometimes just the top one; then it rests a moment.</summary>
public sealed class SymbolsToyInteraction : Component
{
    const int Outcomes = 4;

    public SceneObject? ring4 { get; set; }

    public SceneObject? ring5 { get; set; }

    public Colour[] particle { get; set; } = [Colour.White];

    public bool force { get; private set; }

    public float forcemultiplyMax { get; set; } = 3f;

    public float timeBetweenClicks { get; set; } = 0.5f;

    public int particlesEmittedOnPress { get; set; } = 5;

    /// <summary>Set on every push.</summary>
    public bool canhasvel { get; private set; }

    public void SymbolsToyRaycast()
    {
        if (force)
            return;
        force = true;
        StartRoutine(Push());
    }

    IEnumerator<Wait?> Push()
    {
        canhasvel = true;
        var random = Runtime.Random;
        if (random.Next(Outcomes) < Outcomes - 1)
        {
            Hop(ring4, random);
            Hop(ring5, random);
            Burst(ring4);
        }
        else
        {
            Hop(ring5, random);
            Burst(ring5);
        }
        yield return Wait.Seconds(timeBetweenClicks);
        force = false;
    }

    void Hop(SceneObject? piece, Random random) =>
        piece?.Get<Body3D>()?.AddImpulse(Vector3.UnitY * RingToyInteraction.Strength(random, forcemultiplyMax));

    void Burst(SceneObject? piece)
    {
        if (piece is not null)
            ToyBurst.Make(piece, Vector3.Zero, particlesEmittedOnPress, 5f, particle);
    }
}
