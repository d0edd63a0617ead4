using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.Engine.UI;

/// <summary>
/// Something a canvas draws over its object's rectangle. <see cref="Colour"/> and <see cref="Alpha"/> are
/// plain settable values for animations to drive (a clip tints a graphic; fading a subtree is a group's
/// work). A control's state tint multiplies them without touching them. A raycast target takes the touches
/// that land on its rectangle.
/// </summary>
public abstract class Graphic : Component, ITintable
{
    public Colour Colour { get; set; } = Colour.White;

    /// <summary>The colour's alpha on its own, for fades.</summary>
    public float Alpha
    {
        get => Colour.A;
        set => Colour = Colour.WithAlpha(value);
    }

    /// <summary>Whether touches stop at this graphic (and reach the controls above it).</summary>
    public bool RaycastTarget { get; set; } = true;

    /// <summary>Set by a control to show its state (disabled, say); multiplies <see cref="Colour"/>.</summary>
    public Colour StateTint { get; set; } = Colour.White;

    /// <summary>The colour to paint with this frame.</summary>
    public Colour EffectiveColour => Colour * StateTint;

    public RectTransform Rect => Object.Rect;

    /// <summary>Adds this graphic's commands, in its object's local units.</summary>
    protected internal abstract void Paint(UiBrush brush);

    /// <summary>Whether a screen point falls on this graphic. Rounded shapes leave their corners out.</summary>
    public virtual bool HitTest(Vector2 screenPoint) => Rect.Contains(screenPoint);
}
