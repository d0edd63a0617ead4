namespace Orvo.Engine.Drawing;

/// <summary>Softens the camera's picture, for the world behind a dialog or a paused game.</summary>
public sealed class BlurEffect : ScreenEffect
{
    /// <summary>How far the blur spreads, in screen pixels.</summary>
    public float Radius { get; set; } = 8f;

    public override bool Shows => Radius > 0f;
}
