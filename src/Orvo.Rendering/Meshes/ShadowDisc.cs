namespace Orvo.Rendering.Meshes;

/// <summary>The outline of a blob shadow: a fan round a dark middle whose edge fades to nothing.</summary>
static class ShadowDisc
{
    public const int Segments = 24;

    /// <summary>The point at <paramref name="index"/> round the unit circle on the ground (x, z).</summary>
    public static Vector2 Rim(int index)
    {
        var angle = MathF.Tau * index / Segments;
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle));
    }
}
