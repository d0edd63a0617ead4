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
/// when it has been drawn just as it is for the last two frames, so one that twitches every other frame never joins
/// the picture only to spoil it. The kept picture serves while the camera, the light and the part painted stay as
/// they were and every shape it holds is still there unchanged, and is made again once the camera has stood as
/// long and enough of the shapes with it.
/// </summary>
public sealed class StillShapes
{
    /// <summary>Fewer still shapes than this are drawn as they come: the copy would cost more than they do.</summary>
    public const int FewestKept = 16;

    HashSet<PaintedShape> last = [], lastStood = [], stood = [];
    readonly HashSet<PaintedShape> kept = [];
    readonly HashSet<PaintedShape> found = [];
    PassView lastView, keptView;
    PixelBox lastPart, keptPart;
    int framesAlike;
    bool hasKept;

    /// <summary>Whether the kept picture holds <paramref name="shape"/>, so that it is not drawn again over it.</summary>
    public bool Holds(in PaintedShape shape) => hasKept && kept.Contains(shape);

    /// <summary>Decides, for the frame's first <paramref name="count"/> <paramref name="shapes"/> seen through <paramref name="view"/> in <paramref name="part"/>, how the kept picture is used.</summary>
    public StillUse Plan(IReadOnlyList<PaintedShape> shapes, int count, PassView view, PixelBox part)
    {
        framesAlike = framesAlike > 0 && view == lastView && part == lastPart ? framesAlike + 1 : 1;
        var use = StillUse.None;
        if (hasKept && view == keptView && part == keptPart && HoldsOnlyThese(shapes, count))
            use = StillUse.Kept;
        else if (framesAlike >= 3)
        {
            kept.Clear();
            for (var i = 0; i < count; i++)
            {
                if (lastStood.Contains(shapes[i]))
                    kept.Add(shapes[i]);
            }
            hasKept = kept.Count >= FewestKept && kept.Count * 3 >= count;
            if (hasKept)
            {
                (keptView, keptPart) = (view, part);
                use = StillUse.Keep;
            }
        }
        // What stood this frame: the shapes drawn just so in the frame before.
        stood.Clear();
        for (var i = 0; i < count; i++)
        {
            if (last.Contains(shapes[i]))
                stood.Add(shapes[i]);
        }
        (lastStood, stood) = (stood, lastStood);
        last.Clear();
        for (var i = 0; i < count; i++)
            last.Add(shapes[i]);
        (lastView, lastPart) = (view, part);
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
