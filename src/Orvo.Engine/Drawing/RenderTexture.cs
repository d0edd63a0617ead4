namespace Orvo.Engine.Drawing;

/// <summary>
/// Pixels that a camera paints into instead of the screen, shown elsewhere as a <see cref="DrawKind.Pixels"/>
/// resource. With <see cref="KeepPixels"/> set, each painting is also copied into <see cref="Pixels"/> for
/// code that reads them (a photo, a snapshot of the nursery).
/// </summary>
public sealed class RenderTexture
{
    PixelImage? pixels;

    public RenderTexture(int width, int height)
    {
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"A render texture of {width}x{height} has no pixels.");
        Width = width;
        Height = height;
        Start = new RenderTargetMark(this, Starts: true);
        End = new RenderTargetMark(this, Starts: false);
    }

    public int Width { get; }

    public int Height { get; }

    public bool KeepPixels { get; set; }

    /// <summary>
    /// Pictures painted into it are made at the size they are shown at once, rather than drawn from a larger
    /// image while their size seems to move: for a texture that is shown for long after its painting.
    /// </summary>
    public bool Sharp { get; set; }

    /// <summary>
    /// Whether meshes painted into it smooth their edges with several samples a pixel, as on the screen. A small
    /// texture shown through a mesh's filtering at about its own size or smaller (the nursery's mirror) can go
    /// without: the filtering softens the steps, and a software GPU draws it in about half the time.
    /// </summary>
    public bool SmoothEdges { get; set; } = true;

    /// <summary>
    /// Whether a material shows it on meshes: the drawer then keeps its paintings where mesh painters sample
    /// them (a texture on the GPU), rather than as images only the 2D painter shows.
    /// </summary>
    public bool ShownOnMeshes { get; internal set; }

    /// <summary>The last painting's pixels, when <see cref="KeepPixels"/> is set; rows from the top.</summary>
    public PixelImage Pixels => pixels ??= new PixelImage(Width, Height);

    /// <summary>How many times it has been painted.</summary>
    public int Paintings { get; private set; }

    /// <summary>The pass resources that open and close painting into this texture.</summary>
    public RenderTargetMark Start { get; }

    public RenderTargetMark End { get; }

    /// <summary>Whether the drawer holds a finished painting of it to show.</summary>
    public bool HasPainting { get; private set; }

    /// <summary>Called by the drawer when a painting into it is finished.</summary>
    public void Painted()
    {
        Paintings++;
        HasPainting = true;
    }

    /// <summary>Called by the drawer when it lets the texture's pixels go, having not shown them for a while.</summary>
    public void Forgotten() => HasPainting = false;

    /// <summary>Whether its owner has done with it, having made another in its place.</summary>
    public bool Released { get; private set; }

    /// <summary>Its owner has done with it: the drawer lets its pixels go at the end of the frame, not after a while unshown.</summary>
    public void Release() => Released = true;
}
