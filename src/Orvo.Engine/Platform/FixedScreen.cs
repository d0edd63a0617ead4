namespace Orvo.Engine.Platform;

/// <summary>A screen of a set size with no window behind it: for tests and pictures. It turns when asked.</summary>
public sealed class FixedScreen(Vector2 size, float dpi = 160f) : IScreen
{
    public Vector2 Size { get; set; } = size;

    public float Dpi { get; set; } = dpi;

    public ScreenOrientation Orientation => Size.X >= Size.Y ? ScreenOrientation.LandscapeLeft : ScreenOrientation.Portrait;

    /// <summary>How many nudges the app has asked for.</summary>
    public int Nudges { get; private set; }

    public void RequestOrientation(ScreenOrientation orientation)
    {
        var landscape = orientation is ScreenOrientation.LandscapeLeft or ScreenOrientation.LandscapeRight;
        if (landscape != (Size.X >= Size.Y))
            Size = new Vector2(Size.Y, Size.X);
    }

    public void Nudge(float strength) => Nudges++;
}
