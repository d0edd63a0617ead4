using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.Engine.UI;

/// <summary>
/// The base of the controls a child presses: it knows whether it may be used (its own flag and the canvas
/// groups above it), squashes while a finger holds it, and greys its target graphic while disabled.
/// </summary>
public abstract class Control : Component, IFingerDown, IFingerUp, IFingerEnter, IFingerExit
{
    /// <summary>How small a held control is drawn.</summary>
    public const float PressedScale = 0.9f;

    /// <summary>How fast the squash follows the finger, per second.</summary>
    const float SquashRate = 30f;

    public static readonly Colour DisabledTint = new(0.75f, 0.75f, 0.75f, 0.6f);

    int holders;
    Graphic? target;

    public bool Interactable { get; set; } = true;

    /// <summary>The graphic that shows the state; the graphic on the control's own object unless set.</summary>
    public Graphic? TargetGraphic
    {
        get => target ??= Object.Get<Graphic>();
        set => target = value;
    }

    /// <summary>True while a finger that went down on the control is still down.</summary>
    public bool IsPressed => holders > 0;

    public bool IsHovered { get; private set; }

    /// <summary>The scale the control is drawn at now: 1 at rest, down towards <see cref="PressedScale"/> while held.</summary>
    public float VisualScale { get; private set; } = 1f;

    /// <summary>Whether the control may be used now.</summary>
    public bool IsInteractable() => Interactable && IsActiveAndEnabled && CanvasGroup.AllowsInteraction(Object);

    public virtual void OnFingerDown(FingerEvent e)
    {
        if (IsInteractable())
            holders++;
    }

    public virtual void OnFingerUp(FingerEvent e) => holders = Math.Max(0, holders - 1);

    public void OnFingerEnter(FingerEvent e) => IsHovered = true;

    public void OnFingerExit(FingerEvent e) => IsHovered = false;

    protected internal override void OnDeactivated()
    {
        holders = 0;
        IsHovered = false;
        VisualScale = 1f;
    }

    protected internal override void OnFrame()
    {
        var goal = IsPressed && IsHovered ? PressedScale : 1f;
        var step = 1f - MathF.Exp(-SquashRate * Runtime.Time.UnscaledDelta);
        VisualScale = MathF.Abs(goal - VisualScale) < 0.001f ? goal : float.Lerp(VisualScale, goal, step);
        if (TargetGraphic is { } graphic)
            graphic.StateTint = IsInteractable() ? Colour.White : DisabledTint;
    }
}
