namespace Orvo.Engine.Drawing;

/// <summary>Rings spreading over the camera's picture from a point, like a pebble dropped in a pond.</summary>
public sealed class RippleEffect : ScreenEffect
{
    /// <summary>Where the rings start, as a fraction of the screen from the bottom-left.</summary>
    public Vector2 Centre { get; set; } = new(0.5f);

    /// <summary>How far the picture is pushed at a crest, in pixels; zero turns it off.</summary>
    public float Amplitude { get; set; } = 6f;

    public float Wavelength { get; set; } = 48f;

    /// <summary>How fast the rings travel, in pixels a second.</summary>
    public float Speed { get; set; } = 160f;

    /// <summary>The rings' age in seconds, advanced by the game clock.</summary>
    public float Age { get; set; }

    public override bool Shows => Amplitude > 0f;

    protected internal override void OnFrame() => Age += Runtime.Time.Delta;
}
