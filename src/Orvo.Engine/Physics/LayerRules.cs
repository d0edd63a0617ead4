namespace Orvo.Engine.Physics;

/// <summary>Which object layers collide with which; all do until told otherwise.</summary>
public sealed class LayerRules
{
    const int Layers = 32;
    readonly int[] collidesWith = Enumerable.Repeat(LayerMask.All, Layers).ToArray();

    /// <summary>Stops (or restarts) contacts between objects on two layers; triggers and ray casts are not affected.</summary>
    public void Ignore(int layerA, int layerB, bool ignore = true)
    {
        Set(layerA, layerB, !ignore);
        Set(layerB, layerA, !ignore);
    }

    public bool Collide(int layerA, int layerB) => LayerMask.Contains(collidesWith[layerA & (Layers - 1)], layerB & (Layers - 1));

    void Set(int layer, int other, bool collide)
    {
        if (collide)
            collidesWith[layer] |= 1 << other;
        else
            collidesWith[layer] &= ~(1 << other);
    }
}
