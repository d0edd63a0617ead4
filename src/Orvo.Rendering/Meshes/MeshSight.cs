using Orvo.Engine.Drawing;

namespace Orvo.Rendering.Meshes;

/// <summary>
/// What of a mesh a camera needs drawn: nothing when its box lies wholly outside the view, else the coarsest of
/// its shapes whose surface strays from the true one by less than a part of a pixel there, so a small ball far
/// off costs a few dozen triangles and looks the same.
/// </summary>
public static class MeshSight
{
    /// <summary>How far, in screen pixels, a coarser shape's surface may stray from the true one.</summary>
    public const float MostStrayPixels = 0.25f;

    /// <summary>
    /// The shape to draw for <paramref name="mesh"/> placed at <paramref name="world"/>, or null when the camera
    /// can't see it; <paramref name="covered"/> grows to hold where it shows.
    /// </summary>
    public static Mesh? Choose(Mesh mesh, in Matrix4x4 world, in Matrix4x4 viewProjection, PixelBox screen, ref PixelBox covered)
    {
        var (min, max) = mesh.Bounds;
        if (!Cover(min, max, world * viewProjection, screen, ref covered))
            return null;
        var levels = mesh.Coarser;
        if (levels.Count == 0)
            return mesh;
        var pixelsPerUnit = PixelsPerUnit(min, max, world, viewProjection, screen.Height / 2f);
        var chosen = mesh;
        for (var i = 0; i < levels.Count && levels[i].Error * pixelsPerUnit <= MostStrayPixels; i++)
            chosen = levels[i].Mesh;
        return chosen;
    }

    /// <summary>
    /// False when every corner of the box lies beyond one side of the view, behind it or past its far end;
    /// else grows <paramref name="covered"/> (pixels, rows from the bottom) to hold the box as the screen shows
    /// it, with a pixel or two to spare for smoothed edges, or to the whole screen when the box reaches behind the eye.
    /// </summary>
    public static bool Cover(Vector3 min, Vector3 max, in Matrix4x4 toClip, PixelBox screen, ref PixelBox covered)
    {
        const int Spare = 2;
        var outside = 0b11_1111;
        var (low, high) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        var behind = false;
        for (var corner = 0; corner < 8; corner++)
        {
            var local = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            var clip = Vector4.Transform(new Vector4(local, 1f), toClip);
            outside &= (clip.X < -clip.W ? 1 : 0) | (clip.X > clip.W ? 2 : 0) | (clip.Y < -clip.W ? 4 : 0) | (clip.Y > clip.W ? 8 : 0)
                | (clip.Z < 0 ? 16 : 0) | (clip.Z > clip.W ? 32 : 0);
            if (clip.W <= 1e-5f)
            {
                behind = true;
                continue;
            }
            var seen = new Vector2(clip.X, clip.Y) / clip.W;
            (low, high) = (Vector2.Min(low, seen), Vector2.Max(high, seen));
        }
        if (outside != 0)
            return false;
        var shows = behind ? screen : PixelBox.Around(
            ((low + Vector2.One) / 2f * screen.Size) - new Vector2(Spare), ((high + Vector2.One) / 2f * screen.Size) + new Vector2(Spare), screen);
        covered = covered.With(shows);
        return true;
    }

    /// <summary>
    /// Screen pixels to one of the mesh's own units at its nearest: its box's middle, brought nearer by the box's
    /// reach, and its largest scale. Infinite when the mesh reaches the camera.
    /// </summary>
    static float PixelsPerUnit(Vector3 min, Vector3 max, in Matrix4x4 world, in Matrix4x4 viewProjection, float halfHeightPixels)
    {
        var scale = MathF.Sqrt(MathF.Max(new Vector3(world.M11, world.M12, world.M13).LengthSquared(),
            MathF.Max(new Vector3(world.M21, world.M22, world.M23).LengthSquared(), new Vector3(world.M31, world.M32, world.M33).LengthSquared())));
        var middle = Vector3.Transform((min + max) / 2f, world);
        var reach = (max - min).Length() / 2f * scale;
        // In clip space, y grows by the projection's scale a unit up the view, and w by one a unit ahead (none when orthographic).
        var up = new Vector3(viewProjection.M12, viewProjection.M22, viewProjection.M32).Length();
        var ahead = new Vector3(viewProjection.M14, viewProjection.M24, viewProjection.M34);
        var nearest = Vector3.Dot(middle, ahead) + viewProjection.M44 - (reach * ahead.Length());
        return nearest <= 1e-4f ? float.PositiveInfinity : up * halfHeightPixels / nearest * scale;
    }
}

/// <summary>A rectangle of whole pixels, rows from the bottom as GL counts them; empty when it has no width or height.</summary>
public readonly record struct PixelBox(int X, int Y, int Width, int Height)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public Vector2 Size => new(Width, Height);

    /// <summary>The whole pixels that touch the span from <paramref name="low"/> to <paramref name="high"/>, kept within <paramref name="within"/>.</summary>
    public static PixelBox Around(Vector2 low, Vector2 high, PixelBox within)
    {
        var x0 = Math.Clamp((int)MathF.Floor(low.X), within.X, within.X + within.Width);
        var y0 = Math.Clamp((int)MathF.Floor(low.Y), within.Y, within.Y + within.Height);
        var x1 = Math.Clamp((int)MathF.Ceiling(high.X), within.X, within.X + within.Width);
        var y1 = Math.Clamp((int)MathF.Ceiling(high.Y), within.Y, within.Y + within.Height);
        return new PixelBox(x0, y0, x1 - x0, y1 - y0);
    }

    /// <summary>The smallest box holding this one and <paramref name="other"/>.</summary>
    public PixelBox With(PixelBox other)
    {
        if (other.IsEmpty)
            return this;
        if (IsEmpty)
            return other;
        var (x0, y0) = (Math.Min(X, other.X), Math.Min(Y, other.Y));
        var (x1, y1) = (Math.Max(X + Width, other.X + other.Width), Math.Max(Y + Height, other.Y + other.Height));
        return new PixelBox(x0, y0, x1 - x0, y1 - y0);
    }
}
