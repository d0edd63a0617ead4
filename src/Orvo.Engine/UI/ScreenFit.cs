namespace Orvo.Engine.UI;

/// <summary>
/// How a canvas's reference resolution maps to the screen. By default the canvas takes the largest scale at
/// which the whole reference rectangle still fits, so layouts hold from 4:3 to 20:9: the spare room goes to
/// the longer side. A match between 0 (width) and 1 (height) blends the two scales instead.
/// </summary>
public sealed class ScreenFit
{
    public static readonly Vector2 Landscape = new(1136, 640);

    /// <summary>The size the layout is designed at, in its landscape form.</summary>
    public Vector2 Reference { get; set; } = Landscape;

    /// <summary>Turns the reference to portrait on a portrait screen.</summary>
    public bool FollowOrientation { get; set; } = true;

    /// <summary>Null fits the reference whole; 0 matches the width, 1 the height, between blends them.</summary>
    public float? Match { get; set; }

    /// <summary>The reference for a screen of this shape.</summary>
    public Vector2 ReferenceFor(Vector2 screen)
    {
        var landscape = new Vector2(MathF.Max(Reference.X, Reference.Y), MathF.Min(Reference.X, Reference.Y));
        if (!FollowOrientation)
            return Reference;
        return screen.X >= screen.Y ? landscape : new Vector2(landscape.Y, landscape.X);
    }

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFor(Vector2 screen)
    {
        if (screen.X <= 0 || screen.Y <= 0)
            return 1f;
        var reference = ReferenceFor(screen);
        var byWidth = screen.X / reference.X;
        var byHeight = screen.Y / reference.Y;
        if (Match is not { } match)
            return MathF.Min(byWidth, byHeight);
        var t = Math.Clamp(match, 0f, 1f);
        return MathF.Pow(2f, float.Lerp(MathF.Log2(byWidth), MathF.Log2(byHeight), t));
    }
}
