using Orvo.Engine.Scenes;

namespace Orvo.Engine.UI;

/// <summary>
/// Arranges the active children of its object inside its padding, once a frame before drawing. Children are
/// placed from the top-left; <see cref="ChildAlignment"/> moves the whole block when there is room to spare
/// (0,1 is top-left, 0.5,0.5 the centre).
/// </summary>
public abstract class LayoutGroup : Component
{
    public Padding Padding { get; set; }

    public Vector2 ChildAlignment { get; set; } = new(0f, 1f);

    /// <summary>The size the group wants for its children, padding included.</summary>
    public abstract Vector2 PreferredSize();

    /// <summary>Sets the children's places and sizes.</summary>
    public abstract void Arrange();

    protected RectTransform Rect => Object.Rect;

    /// <summary>The children the group arranges, in order.</summary>
    protected int CountChildren()
    {
        var count = 0;
        var children = Object.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            if (LayoutSizes.Counts(children[i].Object))
                count++;
        return count;
    }

    /// <summary>Where a block of this size starts inside the padding, from the top-left, by the alignment.</summary>
    protected Vector2 BlockStart(Vector2 block)
    {
        var inner = Rect.Size - Padding.Total;
        var spare = Vector2.Max(Vector2.Zero, inner - block);
        return new Vector2(Padding.Left + (spare.X * ChildAlignment.X), Padding.Top + (spare.Y * (1f - ChildAlignment.Y)));
    }

    internal static bool Counts(SceneObject child) => LayoutSizes.Counts(child);
}
