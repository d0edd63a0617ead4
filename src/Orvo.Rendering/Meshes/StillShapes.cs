namespace Orvo.Rendering.Meshes;

/// <summary>How a pass uses the kept picture of its still shapes this frame.</summary>
public enum StillUse
{
    /// <summary>Every shape is drawn.</summary>
    None,

    /// <summary>The kept picture holds the still shapes: it is laid down first and only the others are drawn over it.</summary>
    Kept,

    /// <summary>The still shapes are drawn into the kept picture first, then used as for <see cref="Kept"/>.</summary>
    Keep,
}

/// <summary>
/// Which of a pass's shapes stand still, so that a picture of them with its depth can be kept and each frame start
/// from a copy of it, drawing only what moved: a room whose babies rock while the camera stands. A shape stands
/// when it is drawn just as in the frame before; the kept picture serves while the camera, the light and the part
/// painted stay as they were and every shape it holds is still there unchanged, and is made again when the camera
/// has stood for a frame and enough of the shapes with it.
/// </summary>
public sealed class StillShapes
{
    /// <summary>Fewer still shapes than this are drawn as they come: the copy would cost more than they do.</summary>
    public const int FewestKept = 16;

    readonly HashSet<PaintedShape> stood = [];
    readonly HashSet<PaintedShape> kept = [];
    readonly HashSet<PaintedShape> found = [];
    PassView lastView, keptView;
    PixelBox lastPart, keptPart;
    bool painted, hasKept;

    /// <summary>Whether the kept picture holds <paramref name="shape"/>, so that it is not drawn again over it.</summary>
    public bool Holds(in PaintedShape shape) => hasKept && kept.Contains(shape);

    /// <summary>Decides, for the frame's <paramref name="shapes"/> seen through <paramref name="view"/> in <paramref name="part"/>, how the kept picture is used.</summary>
    public StillUse Plan(IReadOnlyList<PaintedShape> shapes, int count, PassView view, PixelBox part)
    {
        var use = StillUse.None;
        if (hasKept && view == keptView && part == keptPart && HoldsOnlyThese(shapes, count))
            use = StillUse.Kept;
        else if (painted && view == lastView && part == lastPart)
        {
            kept.Clear();
            for (var i = 0; i < count; i++)
            {
                if (stood.Contains(shapes[i]))
                    kept.Add(shapes[i]);
            }
            hasKept = kept.Count >= FewestKept && kept.Count * 3 >= count;
            if (hasKept)
            {
                (keptView, keptPart) = (view, part);
                use = StillUse.Keep;
            }
        }
        stood.Clear();
        for (var i = 0; i < count; i++)
            stood.Add(shapes[i]);
        (lastView, lastPart, painted) = (view, part, true);
        return use;
    }

    /// <summary>Whether every shape in the kept picture is among this frame's, unchanged.</summary>
    bool HoldsOnlyThese(IReadOnlyList<PaintedShape> shapes, int count)
    {
        found.Clear();
        for (var i = 0; i < count; i++)
        {
            if (kept.Contains(shapes[i]))
                found.Add(shapes[i]);
        }
        return found.Count == kept.Count;
    }
}
