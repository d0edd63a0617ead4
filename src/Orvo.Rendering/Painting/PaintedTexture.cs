using SkiaSharp;

namespace Orvo.Rendering.Painting;

/// <summary>
/// Where a render texture is painted: its surface, and the image that shows its last finished painting: a
/// snapshot taken as each painting ends, or, for a texture shown on meshes on the GPU, the texture under the
/// surface itself (<see cref="Meshes.GlPaintedTexture"/>), which mesh painters sample straight.
/// </summary>
abstract class PaintedTexture : IDisposable
{
    public abstract SKSurface Surface { get; }

    /// <summary>The last finished painting, once there is one.</summary>
    public abstract SKImage? Image { get; }

    /// <summary>The GL texture under the surface, or zero when it has none.</summary>
    public virtual uint GlTexture => 0;

    /// <summary>A painting begins on <see cref="Surface"/>.</summary>
    public virtual void Begin()
    {
    }

    /// <summary>A painting has ended: from now on <see cref="Image"/> shows it.</summary>
    public abstract void Finish();

    public abstract void Dispose();
}

/// <summary>A render texture on any surface, shown by a snapshot of each finished painting.</summary>
sealed class SnapshotTexture(SKSurface surface) : PaintedTexture
{
    SKImage? image;

    public override SKSurface Surface { get; } = surface;

    public override SKImage? Image => image;

    /// <summary>
    /// Lets the last snapshot go before the surface is painted over. A surface painted while a snapshot of it is
    /// still held first moves to new pixels so the snapshot keeps the old: a whole texture made, on a software GPU
    /// mapped and faulted in, at every painting, and two of them standing until the painting ends.
    /// </summary>
    public override void Begin()
    {
        image?.Dispose();
        image = null;
    }

    public override void Finish()
    {
        image?.Dispose();
        image = Surface.Snapshot();
    }

    public override void Dispose()
    {
        image?.Dispose();
        Surface.Dispose();
    }
}
