using Orvo.Engine.Platform;

namespace Orvo.Desktop.Window;

/// <summary>
/// The phone's screen as the app sees it: the picture inside the window, in pixels. Turning it resizes an
/// ordinary window to fit the display the other way up; a maximised window keeps its size and the picture
/// turns inside it. A nudge shakes the picture briefly, standing in for the phone's vibration.
/// </summary>
public sealed class WindowScreen(GlWindow window) : IScreen
{
    /// <summary>Pixels per inch of a display at a density of one.</summary>
    public const float BaseDpi = 96f;

    public const float NudgeSeconds = 0.18f;

    /// <summary>How far a full-strength nudge moves the picture, in pixels at a density of one.</summary>
    public const float NudgeReach = 7f;

    public const float NudgeHertz = 30f;

    double nudgeStart = double.NegativeInfinity;
    float nudgeStrength;
    double now;

    public ScreenOrientation Orientation { get; private set; } = ScreenOrientation.LandscapeLeft;

    bool Landscape => Orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;

    /// <summary>The picture's place in the window, in window pixels from the top-left.</summary>
    public (int X, int Y, int Width, int Height) Picture { get; private set; }

    public Vector2 Size => new(Picture.Width, Picture.Height);

    public float Dpi => BaseDpi * window.Density;

    /// <summary>Works out the picture's place again: the window was resized or turned.</summary>
    public void Refresh()
    {
        var (width, height) = window.PixelSize;
        Picture = PictureFit.Picture(width, height, Landscape, window.IsMaximised);
    }

    public void RequestOrientation(ScreenOrientation orientation)
    {
        var turns = Landscape != orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;
        Orientation = orientation;
        if (turns && !window.IsMaximised)
            window.FitTo(Landscape);
        Refresh();
    }

    public void Nudge(float strength)
    {
        nudgeStart = now;
        nudgeStrength = Math.Clamp(strength, 0f, 1f);
    }

    /// <summary>Where the picture sits this frame, nudged, at <paramref name="seconds"/> of real time.</summary>
    public (int X, int Y) Offset(double seconds)
    {
        now = seconds;
        var age = (float)(seconds - nudgeStart);
        if (age is < 0 or >= NudgeSeconds)
            return (0, 0);
        var swing = NudgeReach * window.Density * nudgeStrength * (1 - (age / NudgeSeconds)) * MathF.Sin(2 * MathF.PI * NudgeHertz * age);
        return ((int)MathF.Round(swing), 0);
    }

    /// <summary>A point of the window, in its points from the top-left, as picture pixels from the bottom-left.</summary>
    public Vector2 ToPicture(float x, float y)
    {
        var density = window.Density;
        return new Vector2((x * density) - Picture.X, Picture.Y + Picture.Height - (y * density));
    }
}
