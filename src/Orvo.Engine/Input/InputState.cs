namespace Orvo.Engine.Input;

/// <summary>
/// The raw input of the current frame: fingers, keys, the wheel and typed text. Devices queue events at any
/// time; each frame takes them in order, and a finger changes phase at most once a frame, so a tap that went
/// down and up between two frames is still seen as a press and then a release.
/// </summary>
public sealed class InputState
{
    readonly Queue<InputEvent> queued = new();
    readonly List<Touch> touches = [];
    readonly HashSet<Key> held = [], pressed = [], released = [];
    readonly HashSet<int> changedThisFrame = [];
    readonly List<InputEvent> deferred = [];
    readonly System.Text.StringBuilder typed = new();

    public IReadOnlyList<Touch> Touches => touches;

    /// <summary>The wheel's movement this frame: y is the ordinary wheel, x the sideways one.</summary>
    public Vector2 Wheel { get; private set; }

    /// <summary>Text typed this frame.</summary>
    public string Typed => typed.ToString();

    /// <summary>While a text field has the keyboard, key stand-ins for phone gestures rest.</summary>
    public bool KeyboardTaken { get; set; }

    public bool IsHeld(Key key) => held.Contains(key);

    /// <summary>Whether any key is down this frame.</summary>
    public bool AnyKeyHeld => held.Count > 0;

    public bool WasPressed(Key key) => pressed.Contains(key);

    public bool WasReleased(Key key) => released.Contains(key);

    public void TouchDown(int id, Vector2 position) => queued.Enqueue(new InputEvent(InputEventKind.TouchDown, id, position, Key.None));

    public void TouchMove(int id, Vector2 position) => queued.Enqueue(new InputEvent(InputEventKind.TouchMove, id, position, Key.None));

    public void TouchUp(int id, Vector2 position) => queued.Enqueue(new InputEvent(InputEventKind.TouchUp, id, position, Key.None));

    public void KeyDown(Key key) => queued.Enqueue(new InputEvent(InputEventKind.KeyDown, 0, default, key));

    public void KeyUp(Key key) => queued.Enqueue(new InputEvent(InputEventKind.KeyUp, 0, default, key));

    public void Scroll(Vector2 amount) => queued.Enqueue(new InputEvent(InputEventKind.Wheel, 0, amount, Key.None));

    public void Type(string text) => queued.Enqueue(new InputEvent(InputEventKind.Text, 0, default, Key.None, text));

    /// <summary>Lifts every finger: when the screen changes, or the window loses focus.</summary>
    public void CancelTouches()
    {
        foreach (var touch in touches.Where(t => t.IsDown).ToList())
            queued.Enqueue(new InputEvent(InputEventKind.TouchCancel, touch.Id, touch.Position, Key.None));
    }

    internal void BeginFrame(double now)
    {
        touches.RemoveAll(t => t.Phase is TouchPhase.Ended or TouchPhase.Cancelled);
        for (var i = 0; i < touches.Count; i++)
            touches[i] = touches[i] with { Phase = TouchPhase.Stationary, Delta = Vector2.Zero };
        pressed.Clear();
        released.Clear();
        changedThisFrame.Clear();
        typed.Clear();
        Wheel = Vector2.Zero;
        while (queued.TryDequeue(out var e))
        {
            if (e.Kind is InputEventKind.TouchDown or InputEventKind.TouchUp or InputEventKind.TouchCancel && changedThisFrame.Contains(e.Id))
            {
                deferred.Add(e);
                continue;
            }
            if (e.Kind == InputEventKind.TouchMove && HasDeferred(e.Id))
            {
                deferred.Add(e);
                continue;
            }
            Apply(e, now);
        }
        foreach (var e in deferred)
            queued.Enqueue(e);
        deferred.Clear();
    }

    bool HasDeferred(int id)
    {
        foreach (var e in deferred)
            if (e.Id == id)
                return true;
        return false;
    }

    void Apply(InputEvent e, double now)
    {
        var index = touches.FindIndex(t => t.Id == e.Id);
        switch (e.Kind)
        {
            case InputEventKind.TouchDown when index < 0:
                touches.Add(new Touch(e.Id, e.Position, Vector2.Zero, TouchPhase.Began, e.Position, now));
                changedThisFrame.Add(e.Id);
                break;
            case InputEventKind.TouchMove when index >= 0 && touches[index].IsDown:
                var touch = touches[index];
                var phase = touch.Phase == TouchPhase.Began ? TouchPhase.Began : TouchPhase.Moved;
                touches[index] = touch with { Position = e.Position, Delta = touch.Delta + (e.Position - touch.Position), Phase = phase };
                break;
            case InputEventKind.TouchUp or InputEventKind.TouchCancel when index >= 0:
                var ended = e.Kind == InputEventKind.TouchUp ? TouchPhase.Ended : TouchPhase.Cancelled;
                touches[index] = touches[index] with { Position = e.Position, Phase = ended };
                changedThisFrame.Add(e.Id);
                break;
            case InputEventKind.KeyDown:
                if (held.Add(e.Key))
                    pressed.Add(e.Key);
                break;
            case InputEventKind.KeyUp:
                if (held.Remove(e.Key))
                    released.Add(e.Key);
                break;
            case InputEventKind.Wheel:
                Wheel += e.Position;
                break;
            case InputEventKind.Text:
                typed.Append(e.Text);
                break;
        }
    }

    enum InputEventKind
    {
        TouchDown,
        TouchMove,
        TouchUp,
        TouchCancel,
        KeyDown,
        KeyUp,
        Wheel,
        Text,
    }

    readonly record struct InputEvent(InputEventKind Kind, int Id, Vector2 Position, Key Key, string? Text = null);
}
