namespace Orvo.App.Scanning.Tagsight;

/// <summary>A camera picture scaled to cover an area, centred: its shown size, where its pixels land (y up, from the middle), and which of them the area shows.</summary>
public readonly record struct CameraFit(Vector2 Area, Vector2 Picture)
{
    public float Scale => Picture.X <= 0 || Picture.Y <= 0 ? 1 : Math.Max(Area.X / Picture.X, Area.Y / Picture.Y);

    public Vector2 Shown => Picture * Scale;

    /// <param name="pixel">From the picture's top left, y down.</param>
    public Vector2 ToCanvas(Vector2 pixel) => new Vector2(pixel.X - Picture.X / 2, Picture.Y / 2 - pixel.Y) * Scale;

    /// <summary>Whether a pixel of the picture lands inside the area rather than on the part cropped off it.</summary>
    public bool IsVisible(Vector2 pixel)
    {
        var at = ToCanvas(pixel);
        return MathF.Abs(at.X) <= Area.X / 2 && MathF.Abs(at.Y) <= Area.Y / 2;
    }
}
