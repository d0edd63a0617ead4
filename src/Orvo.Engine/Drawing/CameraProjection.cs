namespace Orvo.Engine.Drawing;

/// <summary>How a camera maps the world onto the screen: flat, or with things shrinking into the distance.</summary>
public enum CameraProjection
{
    Orthographic,
    Perspective,
}
