namespace Orvo.Engine.Drawing;

/// <summary>How a mesh's surface looks: a colour, an optional texture, and whether light shades it.</summary>
public sealed class Material
{
    RenderTexture? renderTexture;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Multiplied with the colour through the mesh's texture coordinates.</summary>
    public PixelImage? Texture { get; set; }

    /// <summary>
    /// A camera's texture, shown as it was last painted in place of <see cref="Texture"/>: the drawer samples the
    /// painting where it lies (on the GPU for a window), so nothing is read back or uploaded again each frame.
    /// </summary>
    public RenderTexture? RenderTexture
    {
        get => renderTexture;
        set
        {
            renderTexture = value;
            if (value is not null)
                value.ShownOnMeshes = true;
        }
    }

    /// <summary>Lit surfaces turn darker away from the light; unlit ones show their colour flat.</summary>
    public bool Lit { get; set; } = true;
}
