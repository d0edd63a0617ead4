namespace Orvo.Engine.Platform;

/// <summary>The picture the app draws into: its size in pixels, its density and which way up it is.</summary>
public interface IScreen
{
    /// <summary>The drawable size in pixels.</summary>
    Vector2 Size { get; }

    /// <summary>Pixels per inch.</summary>
    float Dpi { get; }

    ScreenOrientation Orientation { get; }

    /// <summary>Asks for the picture to turn; the window follows when it can.</summary>
    void RequestOrientation(ScreenOrientation orientation);

    /// <summary>A brief nudge of the picture, standing in for the phone's vibration.</summary>
    void Nudge(float strength);
}
