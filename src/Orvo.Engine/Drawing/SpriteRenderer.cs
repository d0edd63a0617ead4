using Orvo.Engine.Scenes;

namespace Orvo.Engine.Drawing;

/// <summary>
/// Shows a picture in the world at its object's place. The picture keeps the box its artist drew it in, so
/// its own origin (a character's feet, say) sits on the object; <see cref="PixelsPerUnit"/> of the art's
/// units make one world unit. Sprites paint by sorting layer, then order, then from far to near.
/// </summary>
public sealed class SpriteRenderer : Component
{
    public const float DefaultPixelsPerUnit = 100f;

    Picture? measured;
    Bounds2 measuredBox;

    public Picture? Picture { get; set; }

    public Colour Colour { get; set; } = Colour.White;

    public int SortingLayer { get; set; }

    public int Order { get; set; }

    public bool FlipX { get; set; }

    public ImageFill Fill { get; set; } = ImageFill.Whole;

    public float PixelsPerUnit { get; set; } = DefaultPixelsPerUnit;

    /// <summary>A size in world units that overrides the picture's own, keeping its origin centred.</summary>
    public Vector2? Size { get; set; }

    /// <summary>Breaks ties between sprites otherwise equal, so they keep the order they were made in.</summary>
    internal int Serial { get; set; }

    /// <summary>The sprite's rectangle in its object's local space, in world units.</summary>
    public Bounds2 LocalRect
    {
        get
        {
            if (Size is { } size)
                return new Bounds2(-size / 2f, size);
            if (Picture is null)
                return new Bounds2(new Vector2(-0.5f), Vector2.One);
            if (!ReferenceEquals(measured, Picture))
            {
                measuredBox = Runtime.Pictures is { } pictures && pictures.Exists(Picture)
                    ? pictures.Box(Picture)
                    : new Bounds2(new Vector2(-PixelsPerUnit / 2f), new Vector2(PixelsPerUnit));
                measured = Picture;
            }
            return new Bounds2(measuredBox.Min / PixelsPerUnit, measuredBox.Size / PixelsPerUnit);
        }
    }

    protected internal override void OnActivated() => Runtime.Service<WorldDrawing>().Join(this);

    protected internal override void OnDeactivated() => Runtime.Service<WorldDrawing>().Leave(this);
}
