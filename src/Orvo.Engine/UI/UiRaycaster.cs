using Orvo.Engine.Scenes;

namespace Orvo.Engine.UI;

/// <summary>
/// Finds the topmost raycast target of a canvas under a screen point, in painting order: a later graphic
/// covers an earlier one. Inactive objects, subtrees outside their masks and groups that let touches through
/// are skipped.
/// </summary>
static class UiRaycaster
{
    public static Graphic? Topmost(Canvas canvas, Vector2 point)
    {
        if (!canvas.Raycasts || !CanvasGroup.AllowsRaycasts(canvas.Object.Parent))
            return null;
        Graphic? found = null;
        Visit(canvas.Object, canvas.Object, point, ref found);
        return found;
    }

    static void Visit(SceneObject target, SceneObject root, Vector2 point, ref Graphic? found)
    {
        if (!target.ActiveSelf || target.IsDestroyed)
            return;
        if (target != root && target.Get<Canvas>() is { IsActiveAndEnabled: true })
            return;
        var components = target.Components;
        var clipped = false;
        for (var i = 0; i < components.Count; i++)
        {
            switch (components[i])
            {
                case CanvasGroup { IsActiveAndEnabled: true, BlocksRaycasts: false }:
                    return;
                case Mask { IsActiveAndEnabled: true } mask when !mask.Contains(point):
                    clipped = true;
                    break;
            }
        }
        for (var i = 0; i < components.Count; i++)
            if (components[i] is Graphic { IsActiveAndEnabled: true, RaycastTarget: true } graphic && !clipped && graphic.HitTest(point))
                found = graphic;
        if (clipped)
            return;
        var children = target.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            Visit(children[i].Object, root, point, ref found);
    }
}
