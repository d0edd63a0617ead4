using Orvo.Engine.Input;
using Orvo.Engine.Scenes;

namespace Orvo.Engine.UI;

/// <summary>
/// Turns the frame's fingers into pointer events on the UI, at the start of each frame: enter and exit,
/// down, up and click, begin-drag, drag and end-drag, and the wheel's scroll. Each finger is followed on
/// its own, so several can press and drag at once. A touch goes to the topmost raycast target under it,
/// by canvas sort order, then to the nearest object at or above that target with a handler.
/// </summary>
public sealed class EventSystem
{
    /// <summary>The id the wheel's scroll events carry.</summary>
    public const int WheelId = -1;

    /// <summary>How far a finger moves before its press becomes a drag, in pixels of a 160-dpi screen.</summary>
    public const float DragThreshold = 10f;

    /// <summary>The screen density the drag threshold is given at.</summary>
    const float ThresholdDpi = 160f;

    readonly Runtime runtime;
    readonly Dictionary<int, FingerEvent> pointers = [];
    readonly Stack<FingerEvent> spare = new();
    readonly List<int> gone = [];
    readonly FingerEvent wheel = new();
    Vector2 lastPosition;

    public EventSystem(Runtime runtime)
    {
        this.runtime = runtime;
        runtime.AddSystem(FramePhase.Input, Update);
    }

    /// <summary>The object with the keyboard's attention: a focused text field. A press elsewhere clears it.</summary>
    public SceneObject? Selected { get; set; }

    /// <summary>The drag threshold in this screen's pixels: a finger's wobble is the same size on any screen.</summary>
    public float DragPixels => DragThreshold * MathF.Max(1f, runtime.Screen.Dpi / ThresholdDpi);

    /// <summary>The fingers being followed now.</summary>
    public IReadOnlyCollection<FingerEvent> Pointers => pointers.Values;

    /// <summary>The topmost raycast target at a screen point over every canvas, or null.</summary>
    public Graphic? Raycast(Vector2 screenPoint)
    {
        var canvases = runtime.Service<UiLayer>().Canvases;
        for (var i = canvases.Count - 1; i >= 0; i--)
            if (UiRaycaster.Topmost(canvases[i], screenPoint) is { } hit)
                return hit;
        return null;
    }

    void Update()
    {
        var layer = runtime.Service<UiLayer>();
        layer.Fit();
        var touches = runtime.Input.Touches;
        for (var i = 0; i < touches.Count; i++)
            Follow(touches[i]);
        foreach (var id in pointers.Keys)
            if (!HasTouch(touches, id))
                gone.Add(id);
        foreach (var id in gone)
            Forget(id, click: false);
        gone.Clear();
        if (runtime.Input.Wheel != Vector2.Zero)
            Scroll(runtime.Input.Wheel);
    }

    void Follow(in Touch touch)
    {
        lastPosition = touch.Position;
        if (!pointers.TryGetValue(touch.Id, out var pointer))
        {
            if (!touch.IsDown)
                return;
            pointer = spare.Count > 0 ? spare.Pop() : new FingerEvent();
            pointer.Reset(touch.Id, touch.StartPosition);
            pointers[touch.Id] = pointer;
            pointer.Position = touch.StartPosition;
            pointer.Hit = Raycast(touch.StartPosition);
            Gestures.Hover(runtime, pointer, pointer.Hit?.Object);
            Gestures.Press(runtime, this, pointer);
        }
        pointer.Delta = touch.Position - pointer.Position;
        pointer.Position = touch.Position;
        pointer.Hit = Raycast(touch.Position);
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
        {
            Forget(touch.Id, click: touch.Phase == TouchPhase.Ended);
            return;
        }
        Gestures.Hover(runtime, pointer, pointer.Hit?.Object);
        if (pointer.Delta != Vector2.Zero)
            Gestures.Move(runtime, pointer, DragPixels);
    }

    void Forget(int id, bool click)
    {
        var pointer = pointers[id];
        pointers.Remove(id);
        Gestures.Release(runtime, pointer, click);
        spare.Push(pointer);
    }

    void Scroll(Vector2 amount)
    {
        var position = pointers.Count > 0 ? pointers.Values.First().Position : lastPosition;
        wheel.Reset(WheelId, position);
        wheel.ScrollDelta = amount;
        wheel.Hit = Raycast(position);
        Handlers.Send<IWheelHandler>(runtime, Handlers.Find<IWheelHandler>(wheel.Hit?.Object), wheel, static (h, e) => h.OnWheel(e));
    }

    static bool HasTouch(IReadOnlyList<Touch> touches, int id)
    {
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].Id == id)
                return true;
        return false;
    }
}
