namespace Orvo.Engine.Physics;

/// <summary>Helpers for masks of the 32 object layers, as ray casts and collision rules take them.</summary>
public static class LayerMask
{
    public const int All = ~0;

    /// <summary>A mask holding the given layers.</summary>
    public static int Of(params ReadOnlySpan<int> layers)
    {
        var mask = 0;
        foreach (var layer in layers)
            mask |= 1 << layer;
        return mask;
    }

    public static bool Contains(int mask, int layer) => (mask & (1 << layer)) != 0;
}
