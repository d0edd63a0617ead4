namespace Orvo.Desktop.Window;

/// <summary>
/// Where the phone's picture sits in the window. The picture takes the window's shape as long as that stays
/// between 4:3 and 20:9 (the shapes the layouts hold for), turned the way the app is; beyond that it keeps the
/// nearest allowed shape and is centred, with the backdrop around it. A maximised window shows the phone at
/// its design shape in the middle of the display.
/// </summary>
public static class PictureFit
{
    /// <summary>The landscape design size; portrait is the same turned.</summary>
    public static readonly Vector2 Design = new(1136, 640);

    public const float Squarest = 4f / 3f;
    public const float Longest = 20f / 9f;

    /// <summary>How much of the display a new or turned window may take.</summary>
    public const float DisplayShare = 0.9f;

    /// <summary>The picture's rectangle in window pixels, from the top-left: x, y, width, height.</summary>
    public static (int X, int Y, int Width, int Height) Picture(int windowWidth, int windowHeight, bool landscape, bool maximised = false)
    {
        if (windowWidth <= 0 || windowHeight <= 0)
            return (0, 0, 0, 0);
        var aspect = maximised ? Design.X / Design.Y : windowWidth / (float)windowHeight;
        if (maximised && !landscape)
            aspect = 1 / aspect;
        aspect = landscape ? Math.Clamp(aspect, Squarest, Longest) : Math.Clamp(aspect, 1 / Longest, 1 / Squarest);
        var wide = windowWidth >= windowHeight * aspect;
        var width = wide ? (int)MathF.Round(windowHeight * aspect) : windowWidth;
        var height = wide ? windowHeight : (int)MathF.Round(windowWidth / aspect);
        return ((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The window size, in the display's points, that shows the design at full size or as near as the display allows.</summary>
    public static (int Width, int Height) Window(int displayWidth, int displayHeight, bool landscape)
    {
        var design = landscape ? Design : new Vector2(Design.Y, Design.X);
        var room = new Vector2(displayWidth, displayHeight) * DisplayShare;
        var scale = MathF.Min(1f, MathF.Min(room.X / design.X, room.Y / design.Y));
        return ((int)(design.X * scale), (int)(design.Y * scale));
    }
}
