using Orvo.Engine.Scenes;

namespace Orvo.Engine.UI;

/// <summary>
/// The root of a screen-space UI tree. A top-level canvas covers the screen: its screen fit sets its size in
/// units and its scale to pixels, so the tree below lays out against the reference resolution. Canvases paint
/// and take touches by <see cref="SortOrder"/>, later ones on top; a canvas inside another one is drawn and
/// hit on its own, by its own order. A top-level canvas places itself in screen pixels, so whatever holds it
/// stays unmoved.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Higher orders paint over lower ones and are hit first.</summary>
    public int SortOrder { get; set; }

    public ScreenFit Fitting { get; set; } = new();

    /// <summary>Whether touches hit this canvas's graphics at all.</summary>
    public bool Raycasts { get; set; } = true;

    /// <summary>The canvas's units to screen pixels, for a top-level canvas; 1 for one inside another.</summary>
    public float Scale { get; private set; } = 1f;

    /// <summary>True when no canvas lies above this one in the hierarchy.</summary>
    public bool IsRoot => Object.Parent?.GetInParents<Canvas>() is null;

    internal int Registration { get; set; }

    protected internal override void OnActivated() => Runtime.Service<UiLayer>().Register(this);

    protected internal override void OnDeactivated()
    {
        if (Object.Scene is { } scene)
            scene.Runtime.Service<UiLayer>().Unregister(this);
    }

    /// <summary>Fits a top-level canvas to the screen: size in units from its screen fit, scaled to pixels, centred.</summary>
    internal void FitTo(Vector2 screen)
    {
        if (!IsRoot)
        {
            Scale = 1f;
            return;
        }
        Scale = Fitting.ScaleFor(screen);
        var rect = Object.Rect;
        var size = screen / Scale;
        if (rect.RootSize != size)
            rect.RootSize = size;
        if (rect.Pivot != new Vector2(0.5f))
            rect.Pivot = new Vector2(0.5f);
        if (rect.AnchoredPosition != screen / 2f)
            rect.AnchoredPosition = screen / 2f;
        var scale = new Vector3(Scale, Scale, 1f);
        if (rect.LocalScale != scale)
            rect.LocalScale = scale;
        if (rect.LocalRotation != Quaternion.Identity)
            rect.LocalRotation = Quaternion.Identity;
    }
}
