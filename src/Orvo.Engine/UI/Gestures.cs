using Orvo.Engine.Scenes;

namespace Orvo.Engine.UI;

/// <summary>
/// What a finger's moves mean to the objects under it: a press goes to the nearest object that handles it, a
/// move past the drag threshold hands the finger to the nearest drag handler (ending the press without a
/// click if that is another object), and a lift clicks only the object that took the press.
/// </summary>
static class Gestures
{
    public static void Press(Runtime runtime, EventSystem events, FingerEvent pointer)
    {
        var hit = pointer.Hit?.Object;
        pointer.PressObject = Handlers.Find<IFingerDown>(hit) ?? Handlers.Find<ITapHandler>(hit);
        pointer.DragObject = Handlers.Find<IDragMove>(hit);
        if (events.Selected is not null && pointer.PressObject != events.Selected)
            events.Selected = null;
        Handlers.Send<IFingerDown>(runtime, pointer.PressObject, pointer, static (h, e) => h.OnFingerDown(e));
    }

    public static void Move(Runtime runtime, FingerEvent pointer, float threshold)
    {
        if (pointer.DragObject is not null && !pointer.Dragging
            && Vector2.Distance(pointer.Position, pointer.PressPosition) >= threshold)
        {
            pointer.Dragging = true;
            if (pointer.PressObject != pointer.DragObject)
            {
                // The drag takes the finger: the press ends here, with no click.
                Handlers.Send<IFingerUp>(runtime, pointer.PressObject, pointer, static (h, e) => h.OnFingerUp(e));
                pointer.PressObject = null;
            }
            Handlers.Send<IDragStart>(runtime, pointer.DragObject, pointer, static (h, e) => h.OnDragStart(e));
        }
        if (pointer.Dragging)
            Handlers.Send<IDragMove>(runtime, pointer.DragObject, pointer, static (h, e) => h.OnDragMove(e));
    }

    /// <summary>The finger lifted (or was cancelled): up, the click if it lifted where it pressed, the end of its drag, its exits.</summary>
    public static void Release(Runtime runtime, FingerEvent pointer, bool click)
    {
        Handlers.Send<IFingerUp>(runtime, pointer.PressObject, pointer, static (h, e) => h.OnFingerUp(e));
        if (click && pointer.PressObject is { } pressed && Handlers.Find<ITapHandler>(pointer.Hit?.Object) == pressed)
            Handlers.Send<ITapHandler>(runtime, pressed, pointer, static (h, e) => h.OnTap(e));
        if (pointer.Dragging)
            Handlers.Send<IDragEnd>(runtime, pointer.DragObject, pointer, static (h, e) => h.OnDragEnd(e));
        Hover(runtime, pointer, null);
    }

    /// <summary>Sends exits to what the finger left and enters to what it came over, ancestors included.</summary>
    public static void Hover(Runtime runtime, FingerEvent pointer, SceneObject? now)
    {
        var before = pointer.HoverObject;
        if (before == now)
            return;
        pointer.HoverObject = now;
        for (var left = before; left is not null; left = left.Parent)
            if (now is null || !Holds(left, now))
                Handlers.Send<IFingerExit>(runtime, left, pointer, static (h, e) => h.OnFingerExit(e));
        for (var entered = now; entered is not null; entered = entered.Parent)
            if (before is null || !Holds(entered, before))
                Handlers.Send<IFingerEnter>(runtime, entered, pointer, static (h, e) => h.OnFingerEnter(e));
    }

    static bool Holds(SceneObject ancestor, SceneObject target) => target == ancestor || target.Transform.IsBelow(ancestor.Transform);
}
