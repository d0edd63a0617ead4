using Orvo.Engine;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Workbench.Monkey;

/// <summary>
/// What a child sees to touch: the controls and finger handlers on the screen now, each found where a touch
/// at its middle would really reach it (not covered, not off the screen, not disabled).
/// </summary>
static class Touchables
{
    /// <summary>Words in the names of the ways back that a grown-up looks for on a screen.</summary>
    static readonly string[] WaysBack = ["Home", "Back", "Close", "Skip", "Exit", "Cancel"];

    public static List<Touchable> On(Runtime run)
    {
        var found = new List<Touchable>();
        var layer = run.Service<UiLayer>();
        layer.Fit();
        var events = run.Service<EventSystem>();
        var screen = run.Screen.Size;
        foreach (var canvas in layer.Canvases)
            if (canvas.IsActiveAndEnabled && canvas.Raycasts)
                Visit(canvas.Object, events, screen, found);
        return found;
    }

    public static bool IsWayBack(Touchable touchable) =>
        WaysBack.Any(word => touchable.Name.Contains(word, StringComparison.OrdinalIgnoreCase));

    static void Visit(SceneObject item, EventSystem events, Vector2 screen, List<Touchable> found)
    {
        if (!item.ActiveSelf || item.IsDestroyed)
            return;
        if (item.Transform is RectTransform && Touches(item) && Reachable(item, events, screen) is { } point)
            found.Add(new Touchable(item.Name, point, item.Get<IDragStart>() is not null));
        foreach (var child in item.Children)
            Visit(child, events, screen, found);
    }

    static bool Touches(SceneObject item)
    {
        foreach (var component in item.Components)
        {
            if (component is Control control)
                return control.IsInteractable();
            if (component is { IsActiveAndEnabled: true } and (ITapHandler or IDragStart or IFingerDown))
                return true;
        }
        return false;
    }

    static Vector2? Reachable(SceneObject item, EventSystem events, Vector2 screen)
    {
        var point = UiDriver.CentreOf(item);
        if (point.X < 0 || point.Y < 0 || point.X > screen.X || point.Y > screen.Y)
            return null;
        var hit = events.Raycast(point);
        return hit is not null && (hit.Object == item || hit.Object.Transform.IsBelow(item.Transform)) ? point : null;
    }
}

/// <summary>A control on the screen, by name, the point where a touch reaches it, and whether it can be dragged.</summary>
sealed record Touchable(string Name, Vector2 Point, bool Draggable);
