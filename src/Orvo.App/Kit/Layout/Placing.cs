using Orvo.Engine.Scenes;

namespace Orvo.App.Kit.Layout;

/// <summary>
/// The few words a scene places things with: <c>Cast.Qo().At(Anchor.Bottom, y: 60)</c>. Each returns the object,
/// so a scene reads as a list of things and where they go.
/// </summary>
public static class Placing
{
    /// <summary>A UI object with components and children, for building trees in one expression.</summary>
    public static SceneObject Ui(string name, params SceneObject[] children)
    {
        var item = new SceneObject(name, ui: true);
        foreach (var child in children)
            item.AddChild(child);
        return item;
    }

    /// <summary>Pins the object at an anchor of its parent (its own pivot there too), offset in units.</summary>
    public static SceneObject At(this SceneObject item, Vector2 anchor, float x = 0f, float y = 0f)
    {
        var rect = item.Rect;
        rect.AnchorMin = anchor;
        rect.AnchorMax = anchor;
        rect.Pivot = anchor;
        rect.AnchoredPosition = new Vector2(x, y);
        return item;
    }

    /// <summary>Pins the object at an anchor with its own pivot elsewhere: a character by its feet, say.</summary>
    public static SceneObject At(this SceneObject item, Vector2 anchor, Vector2 pivot, float x = 0f, float y = 0f)
    {
        item.At(anchor, x, y);
        item.Rect.Pivot = pivot;
        return item;
    }

    public static SceneObject Sized(this SceneObject item, float width, float height)
    {
        item.Rect.SizeDelta = new Vector2(width, height);
        return item;
    }

    public static SceneObject Sized(this SceneObject item, Vector2 size) => item.Sized(size.X, size.Y);

    /// <summary>Fills the parent, inset by the given margins.</summary>
    public static SceneObject Filling(this SceneObject item, float inset = 0f)
    {
        item.Rect.Stretch(inset, inset, inset, inset);
        return item;
    }

    public static SceneObject Scaled(this SceneObject item, float scale)
    {
        item.Transform.LocalScale = new Vector3(scale);
        return item;
    }

    /// <summary>Adds children under the object, in drawing order.</summary>
    public static SceneObject With(this SceneObject item, params SceneObject[] children)
    {
        foreach (var child in children)
            item.AddChild(child);
        return item;
    }

    /// <summary>Adds a component and hands the object back, for chains.</summary>
    public static SceneObject With<T>(this SceneObject item, T component) where T : Component
    {
        item.Add(component);
        return item;
    }
}
