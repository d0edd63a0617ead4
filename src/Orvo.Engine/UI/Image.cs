using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.Engine.UI;

/// <summary>A picture over the rectangle: tinted, stretched, nine-sliced or partly filled (bars, pie timers).</summary>
public sealed class Image : Graphic
{
    Picture? aspectOf;
    float pictureAspect = 1f;

    public Picture? Picture { get; set; }

    public ImageType Type { get; set; }

    /// <summary>Nine-slice borders in the picture's units: left, bottom, right, top.</summary>
    public Vector4 Slice { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>The shown fraction, 0 to 1, for a filled image.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Grows from the far end: right, top, or anticlockwise.</summary>
    public bool FillReversed { get; set; }

    public bool PreserveAspect { get; set; }

    /// <summary>The width over height kept when <see cref="PreserveAspect"/> is set; the picture's own when not given.</summary>
    public float? Aspect { get; set; }

    public bool FlipX { get; set; }

    protected internal override void Paint(UiBrush brush)
    {
        if (Picture is null)
            return;
        ref var command = ref brush.Add(DrawKind.Picture, DrawnRect(), EffectiveColour, Picture);
        command.FlipX = FlipX;
        if (Type == ImageType.Sliced)
            command.Slice = Slice;
        else if (Type == ImageType.Filled)
            command.Fill = new ImageFill(FillMethod, Math.Clamp(FillAmount, 0f, 1f), FillReversed);
    }

    /// <summary>The rectangle the picture covers: the whole one, or the largest of its aspect centred in it.</summary>
    public Bounds2 DrawnRect()
    {
        var rect = Rect.LocalRect;
        if (!PreserveAspect || Type == ImageType.Sliced || rect.Height <= 0f)
            return rect;
        var aspect = Aspect ?? PictureAspect();
        if (aspect <= 0f)
            return rect;
        var size = rect.Width / rect.Height > aspect
            ? new Vector2(rect.Height * aspect, rect.Height)
            : new Vector2(rect.Width, rect.Width / aspect);
        return new Bounds2(rect.Center - (size / 2f), size);
    }

    /// <summary>The picture's own aspect, looked up once for each picture shown.</summary>
    float PictureAspect()
    {
        if (Picture is null || Object.Scene?.Runtime.Pictures is not { } sizes)
            return 1f;
        if (!ReferenceEquals(aspectOf, Picture))
        {
            pictureAspect = sizes.Exists(Picture) ? sizes.Aspect(Picture) : 1f;
            aspectOf = Picture;
        }
        return pictureAspect;
    }
}
