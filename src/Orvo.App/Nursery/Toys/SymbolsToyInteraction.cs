using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery.Toys;

/// <summary>The symbols toy: a tap mostly makes both its shapes hop, sometimes just the top one; then it rests a moment.</summary>
public sealed class SymbolsToyInteraction : JumpingToy
{
    const int Outcomes = 4;

    public SceneObject? ring4 { get; set; }

    public SceneObject? ring5 { get; set; }

    public override int particlesEmittedOnPress { get; set; } = 5;

    /// <summary>The strongest push.</summary>
    public float forcemultiplyMax { get; set; } = 3f;

    /// <summary>Set on every push.</summary>
    public bool canhasvel { get; private set; }

    public void SymbolsToyRaycast() => Tapped();

    protected override void Push(Random random)
    {
        canhasvel = true;
        if (random.Next(Outcomes) < Outcomes - 1)
        {
            Hop(ring4, random, forcemultiplyMax);
            Hop(ring5, random, forcemultiplyMax);
            Burst(ring4);
        }
        else
        {
            Hop(ring5, random, forcemultiplyMax);
            Burst(ring5);
        }
    }
}
