using Orvo.Engine.Scenes;

namespace Orvo.Engine.UI;

/// <summary>
/// Puts the children in a row or a column with a spacing between them. It can set their sizes to what they
/// want, and stretch them across the group or share out spare room along it.
/// </summary>
public abstract class LinearLayout : LayoutGroup
{
    readonly int axis;

    protected LinearLayout(int axis) => this.axis = axis;

    public float Spacing { get; set; }

    /// <summary>Whether the group sets its children's width and height (to what they want), or leaves them.</summary>
    public bool ControlWidth { get; set; } = true;

    public bool ControlHeight { get; set; } = true;

    /// <summary>Whether children grow to fill the group across its width or height (shared out along its axis).</summary>
    public bool ExpandWidth { get; set; }

    public bool ExpandHeight { get; set; }

    /// <summary>Places the last child first: a row from the right, for texts that read right to left.</summary>
    public bool Reversed { get; set; }

    public override Vector2 PreferredSize()
    {
        var main = 0f;
        var cross = 0f;
        var count = 0;
        var children = Object.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Object;
            if (!Counts(child))
                continue;
            var size = Wanted(child);
            main += size[axis];
            cross = MathF.Max(cross, size[1 - axis]);
            count++;
        }
        if (count > 1)
            main += Spacing * (count - 1);
        var result = Vector2.Zero;
        result[axis] = main;
        result[1 - axis] = cross;
        return result + Padding.Total;
    }

    public override void Arrange()
    {
        var inner = Rect.Size - Padding.Total;
        var count = CountChildren();
        if (count == 0)
            return;
        var total = 0f;
        var flexible = 0f;
        var children = Object.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Object;
            if (!Counts(child))
                continue;
            total += Wanted(child)[axis];
            flexible += LayoutSizes.Flexible(child, axis);
        }
        total += Spacing * (count - 1);
        var expandMain = axis == 0 ? ExpandWidth : ExpandHeight;
        var spare = MathF.Max(0f, inner[axis] - total);
        var share = expandMain && flexible > 0f ? spare / flexible : 0f;
        var block = Vector2.Zero;
        block[axis] = expandMain ? inner[axis] : total;
        block[1 - axis] = inner[1 - axis];
        var start = BlockStart(block);
        var along = start[axis];
        for (var n = 0; n < children.Count; n++)
        {
            var child = children[Reversed ? children.Count - 1 - n : n].Object;
            if (!Counts(child))
                continue;
            var size = Wanted(child);
            size[axis] += share * LayoutSizes.Flexible(child, axis);
            if ((axis == 0 ? ExpandHeight : ExpandWidth))
                size[1 - axis] = inner[1 - axis];
            var across = start[1 - axis] + (MathF.Max(0f, inner[1 - axis] - size[1 - axis]) * (axis == 0 ? 1f - ChildAlignment.Y : ChildAlignment.X));
            if (axis == 0)
                LayoutSizes.Place(child.Rect, along, across, size);
            else
                LayoutSizes.Place(child.Rect, across, along, size);
            along += size[axis] + Spacing;
        }
    }

    Vector2 Wanted(SceneObject child)
    {
        var preferred = LayoutSizes.Preferred(child);
        var current = child.Rect.Size;
        return new Vector2(ControlWidth ? preferred.X : current.X, ControlHeight ? preferred.Y : current.Y);
    }
}
