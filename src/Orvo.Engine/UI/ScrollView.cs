using Orvo.Engine.Scenes;

namespace Orvo.Engine.UI;

/// <summary>
/// Moves its content inside a viewport by dragging and by the wheel, horizontally, vertically or both. After
/// a release the content glides on and slows down (inertia); pulled past an end it resists and springs back.
/// The content must be a direct child of the viewport, unrotated and unscaled.
/// </summary>
public sealed class ScrollView : Component, IFingerDown, IDragStart, IDragMove, IDragEnd, IWheelHandler
{
    /// <summary>How far one notch of the wheel moves the content, in the viewport's units.</summary>
    public const float WheelStep = 40f;

    /// <summary>How fast a drag's measured speed follows the finger, per second.</summary>
    const float SpeedFollow = 10f;

    Vector2 pointerStart, contentStart, previous, velocity;
    bool dragging;

    public RectTransform? Content { get; set; }

    /// <summary>The window onto the content; the view's own rectangle unless set.</summary>
    public RectTransform? Viewport { get; set; }

    public bool Horizontal { get; set; }

    public bool Vertical { get; set; } = true;

    public ScrollMovement Movement { get; set; } = ScrollMovement.Elastic;

    /// <summary>Seconds the content takes, about, to spring back from past an end.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The fraction of the glide's speed left after a second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>The content's speed in units a second.</summary>
    public Vector2 Velocity { get => velocity; set => velocity = value; }

    public bool IsDragging => dragging;

    /// <summary>Raised with the normalised position whenever the content moves.</summary>
    public event Action<Vector2>? ValueChanged;

    RectTransform View => Viewport ?? Object.Rect;

    /// <summary>Where the view is over the content: 0 at the left or bottom end, 1 at the right or top (a list at rest shows its top: 1).</summary>
    public Vector2 NormalizedPosition
    {
        get => ScrollGeometry.Normalized(View, Content);
        set
        {
            if (Content is null)
                return;
            SetContent(ScrollGeometry.PositionFor(View, Content, value));
            velocity = Vector2.Zero;
        }
    }

    public void StopMovement() => velocity = Vector2.Zero;

    public void OnFingerDown(FingerEvent e) => velocity = Vector2.Zero;

    public void OnDragStart(FingerEvent e)
    {
        if (Content is null)
            return;
        dragging = true;
        velocity = Vector2.Zero;
        pointerStart = ToView(e.Position);
        contentStart = Content.AnchoredPosition;
    }

    public void OnDragMove(FingerEvent e)
    {
        if (!dragging || Content is null)
            return;
        var position = contentStart + Axes(ToView(e.Position) - pointerStart);
        var offset = ScrollGeometry.Offset(View, Content, position - Content.AnchoredPosition);
        position += offset;
        if (Movement == ScrollMovement.Elastic)
        {
            var size = View.Size;
            position -= new Vector2(ScrollGeometry.Rubber(offset.X, size.X), ScrollGeometry.Rubber(offset.Y, size.Y));
        }
        else if (Movement == ScrollMovement.Unrestricted)
        {
            position -= offset;
        }
        SetContent(position);
    }

    public void OnDragEnd(FingerEvent e) => dragging = false;

    public void OnWheel(FingerEvent e)
    {
        if (Content is null)
            return;
        var turn = e.ScrollDelta;
        if (Horizontal && !Vertical && turn.X == 0f)
            turn = new Vector2(-turn.Y, 0f);
        var position = Content.AnchoredPosition - Axes(turn * WheelStep);
        if (Movement == ScrollMovement.Clamped)
            position += ScrollGeometry.Offset(View, Content, position - Content.AnchoredPosition);
        SetContent(position);
    }

    protected internal override void OnDeactivated()
    {
        dragging = false;
        velocity = Vector2.Zero;
    }

    protected internal override void OnLateFrame()
    {
        if (Content is null)
            return;
        var delta = Runtime.Time.UnscaledDelta;
        if (delta <= 0f)
            return;
        var position = Content.AnchoredPosition;
        if (!dragging)
            position = Glide(position, delta);
        if (dragging && Inertia)
            velocity = Vector2.Lerp(velocity, (position - previous) / delta, MathF.Min(1f, delta * SpeedFollow));
        previous = position;
    }

    Vector2 Glide(Vector2 position, float delta)
    {
        var offset = Movement == ScrollMovement.Unrestricted ? Vector2.Zero : ScrollGeometry.Offset(View, Content!, Vector2.Zero);
        if (offset == Vector2.Zero && velocity == Vector2.Zero)
            return position;
        position = ScrollGlide.Step(this, position, offset, ref velocity, delta);
        if (Movement == ScrollMovement.Clamped)
            position += ScrollGeometry.Offset(View, Content!, position - Content!.AnchoredPosition);
        SetContent(position);
        return position;
    }

    void SetContent(Vector2 position)
    {
        var content = Content!;
        position = new Vector2(Horizontal ? position.X : content.AnchoredPosition.X, Vertical ? position.Y : content.AnchoredPosition.Y);
        if (position == content.AnchoredPosition)
            return;
        content.AnchoredPosition = position;
        ValueChanged?.Invoke(NormalizedPosition);
    }

    Vector2 Axes(Vector2 v) => new(Horizontal ? v.X : 0f, Vertical ? v.Y : 0f);

    Vector2 ToView(Vector2 screen)
    {
        var local = View.InverseTransformPoint(new Vector3(screen, 0));
        return new Vector2(local.X, local.Y);
    }
}
