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

    /// <summary>How far, in screen pixels, a finger moves before its press becomes a drag.</summary>
    public const float DragThreshold = 10f;

    readonly Runtime runtime;
    readonly Dictionary<int, PointerEvent> pointers = [];
    readonly Stack<PointerEvent> spare = new();
    readonly List<int> gone = [];
    readonly PointerEvent wheel = new();
    Vector2 lastPosition;

    public EventSystem(Runtime runtime)
    {
        this.runtime = runtime;
        runtime.AddSystem(FramePhase.Input, Update);
    }

    /// <summary>The object with the keyboard's attention: a focused text field. A press elsewhere clears it.</summary>
    public SceneObject? Selected { get; set; }

    /// <summary>The fingers being followed now.</summary>
    public IReadOnlyCollection<PointerEvent> Pointers => pointers.Values;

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
            pointer = spare.Count > 0 ? spare.Pop() : new PointerEvent();
            pointer.Reset(touch.Id, touch.StartPosition);
            pointers[touch.Id] = pointer;
            pointer.Position = touch.StartPosition;
            pointer.Hit = Raycast(touch.StartPosition);
            Hover(pointer, pointer.Hit?.Object);
            Press(pointer);
        }
        pointer.Delta = touch.Position - pointer.Position;
        pointer.Position = touch.Position;
        pointer.Hit = Raycast(touch.Position);
        if (touch.Phase is TouchPhase.Ended or TouchPhase.Cancelled)
        {
            Forget(touch.Id, click: touch.Phase == TouchPhase.Ended);
            return;
        }
        Hover(pointer, pointer.Hit?.Object);
        if (pointer.Delta != Vector2.Zero)
            Move(pointer);
    }

    void Press(PointerEvent pointer)
    {
        var hit = pointer.Hit?.Object;
        pointer.PressObject = Handlers.Find<IPointerDownHandler>(hit) ?? Handlers.Find<IPointerClickHandler>(hit);
        pointer.DragObject = Handlers.Find<IDragHandler>(hit);
        if (Selected is not null && pointer.PressObject != Selected)
            Selected = null;
        Handlers.Send<IPointerDownHandler>(runtime, pointer.PressObject, pointer, static (h, e) => h.OnPointerDown(e));
    }

    void Move(PointerEvent pointer)
    {
        if (pointer.DragObject is not null && !pointer.Dragging
            && Vector2.Distance(pointer.Position, pointer.PressPosition) >= DragThreshold)
        {
            pointer.Dragging = true;
            if (pointer.PressObject != pointer.DragObject)
            {
                // The drag takes the finger: the press ends here, with no click.
                Handlers.Send<IPointerUpHandler>(runtime, pointer.PressObject, pointer, static (h, e) => h.OnPointerUp(e));
                pointer.PressObject = null;
            }
            Handlers.Send<IBeginDragHandler>(runtime, pointer.DragObject, pointer, static (h, e) => h.OnBeginDrag(e));
        }
        if (pointer.Dragging)
            Handlers.Send<IDragHandler>(runtime, pointer.DragObject, pointer, static (h, e) => h.OnDrag(e));
    }

    void Forget(int id, bool click)
    {
        var pointer = pointers[id];
        pointers.Remove(id);
        Handlers.Send<IPointerUpHandler>(runtime, pointer.PressObject, pointer, static (h, e) => h.OnPointerUp(e));
        if (click && pointer.PressObject is { } pressed && Handlers.Find<IPointerClickHandler>(pointer.Hit?.Object) == pressed)
            Handlers.Send<IPointerClickHandler>(runtime, pressed, pointer, static (h, e) => h.OnPointerClick(e));
        if (pointer.Dragging)
            Handlers.Send<IEndDragHandler>(runtime, pointer.DragObject, pointer, static (h, e) => h.OnEndDrag(e));
        Hover(pointer, null);
        spare.Push(pointer);
    }

    void Scroll(Vector2 amount)
    {
        var position = pointers.Count > 0 ? pointers.Values.First().Position : lastPosition;
        wheel.Reset(WheelId, position);
        wheel.ScrollDelta = amount;
        wheel.Hit = Raycast(position);
        Handlers.Send<IScrollHandler>(runtime, Handlers.Find<IScrollHandler>(wheel.Hit?.Object), wheel, static (h, e) => h.OnScroll(e));
    }

    /// <summary>Sends exits to what the finger left and enters to what it came over, ancestors included.</summary>
    void Hover(PointerEvent pointer, SceneObject? now)
    {
        var before = pointer.HoverObject;
        if (before == now)
            return;
        pointer.HoverObject = now;
        for (var left = before; left is not null; left = left.Parent)
            if (now is null || !Holds(left, now))
                Handlers.Send<IPointerExitHandler>(runtime, left, pointer, static (h, e) => h.OnPointerExit(e));
        for (var entered = now; entered is not null; entered = entered.Parent)
            if (before is null || !Holds(entered, before))
                Handlers.Send<IPointerEnterHandler>(runtime, entered, pointer, static (h, e) => h.OnPointerEnter(e));
    }

    static bool Holds(SceneObject ancestor, SceneObject target) => target == ancestor || target.Transform.IsBelow(ancestor.Transform);

    static bool HasTouch(IReadOnlyList<Touch> touches, int id)
    {
        for (var i = 0; i < touches.Count; i++)
            if (touches[i].Id == id)
                return true;
        return false;
    }
}
