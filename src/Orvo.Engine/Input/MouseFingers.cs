namespace Orvo.Engine.Input;

/// <summary>
/// The left mouse button as a finger, and the wheel as a second finger about it while it drags: the wheel
/// spreads or closes the pair (a pinch), and with Shift turns it (a twist). The pair moves and lifts together.
/// </summary>
public sealed class MouseFingers(InputState input, Func<Vector2> screenSize)
{
    /// <summary>How far from the dragging finger the pinch finger first lands, as a share of the screen's shorter side.</summary>
    public const float PinchStart = 0.25f;

    /// <summary>How much one wheel notch spreads or closes a pinch.</summary>
    public const float PinchStep = 0.1f;

    /// <summary>How far one Shift+wheel notch twists, in degrees.</summary>
    public const float TwistStep = 15f;

    /// <summary>The closest the pinch finger comes to the dragging one, in pixels.</summary>
    public const float PinchMinimum = 20f;

    Vector2? dragging;
    Vector2 offset;
    bool pinching;

    public bool Dragging => dragging is not null;

    /// <summary>The second finger of a pinch, while the wheel has put one down.</summary>
    public Vector2? PinchFinger => pinching && dragging is { } first ? first + offset : null;

    public void Press(Vector2 position)
    {
        if (dragging is not null)
            return;
        dragging = position;
        input.TouchDown(FingerIds.Mouse, position);
    }

    public void Move(Vector2 position)
    {
        if (dragging is null)
            return;
        dragging = position;
        input.TouchMove(FingerIds.Mouse, position);
        if (pinching)
            input.TouchMove(FingerIds.Pinch, position + offset);
    }

    public void Release(Vector2 position)
    {
        if (dragging is null)
            return;
        if (pinching)
            input.TouchUp(FingerIds.Pinch, position + offset);
        input.TouchUp(FingerIds.Mouse, position);
        dragging = null;
        pinching = false;
    }

    /// <summary>Lifts the finger, and the pinch finger with it, where they are.</summary>
    public void LetGo()
    {
        if (dragging is { } at)
            Release(at);
    }

    /// <summary>Pinches, or with <paramref name="twist"/> twists, by wheel notches; false when nothing is dragging.</summary>
    public bool Wheel(float notches, bool twist)
    {
        if (dragging is not { } first)
            return false;
        if (!pinching)
        {
            var screen = screenSize();
            pinching = true;
            offset = new Vector2(MathF.Min(screen.X, screen.Y) * PinchStart, 0);
            input.TouchDown(FingerIds.Pinch, first + offset);
        }
        if (twist)
            offset = Vector2.Transform(offset, Matrix3x2.CreateRotation(notches * TwistStep * MathF.PI / 180f));
        else
            offset *= MathF.Max(1 + (notches * PinchStep), PinchMinimum / offset.Length());
        input.TouchMove(FingerIds.Pinch, first + offset);
        return true;
    }
}
