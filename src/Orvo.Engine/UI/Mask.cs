using Orvo.Engine.Scenes;

namespace Orvo.Engine.UI;

/// <summary>
/// Clips everything below its object to the object's rectangle, rounded by <see cref="Corner"/>, for
/// painting and for touches alike. The object's own graphic is drawn unless <see cref="ShowGraphic"/> is off.
/// </summary>
public sealed class Mask : Component
{
    public float Corner { get; set; }

    public bool ShowGraphic { get; set; } = true;

    /// <summary>Whether a screen point is inside the clip.</summary>
    public bool Contains(Vector2 screenPoint) => RoundedRect.Contains(Object.Rect, Corner, screenPoint);
}
