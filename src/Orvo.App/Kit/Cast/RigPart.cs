using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.App.Kit.Cast;

/// <summary>
/// A joint of a rig: an object at the point where a part turns, holding the part's art (or, for eyes and a
/// mouth, one art for each shape). It places itself and its art from the art's own boxes once it is in a run,
/// so motions only ever turn, move and scale joints from a rest of zero.
/// </summary>
public sealed class RigPart : Component
{
    readonly List<(SceneObject Holder, Picture Picture)> arts = [];

    public RigPart(PartPivot pivot, Joint shoulder = default)
    {
        Pivot = pivot;
        Shoulder = shoulder;
    }

    public PartPivot Pivot { get; }

    public Joint Shoulder { get; }

    /// <summary>Holds a picture under the joint; the first one sets where the joint is.</summary>
    public SceneObject AddArt(string name, Picture picture)
    {
        var holder = new SceneObject(name, ui: true);
        Object.AddChild(holder);
        arts.Add((holder, picture));
        return holder;
    }

    /// <summary>Adopts an art holder made elsewhere (the body's art sits among its other parts).</summary>
    public void Adopt(SceneObject holder, Picture picture) => arts.Add((holder, picture));

    protected override void OnCreated()
    {
        var sizes = Runtime.Pictures;
        if (sizes is null || arts.Count == 0 || !sizes.Exists(arts[0].Picture))
        {
            Object.SetActive(false);
            return;
        }
        var joint = JointPoint(sizes.Box(arts[0].Picture));
        var rect = Object.Rect;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.Pivot = Vector2.Zero;
        rect.SizeDelta = Vector2.Zero;
        rect.AnchoredPosition = joint;
        foreach (var (holder, picture) in arts)
            if (sizes.Exists(picture))
                Place(holder, sizes.Box(picture), joint);
    }

    void Place(SceneObject holder, Bounds2 box, Vector2 joint)
    {
        var rect = holder.Rect;
        rect.AnchorMin = rect.AnchorMax = Vector2.Zero;
        rect.SizeDelta = box.Size;
        rect.Pivot = (joint - box.Min) / box.Size;
        rect.AnchoredPosition = Vector2.Zero;
        if (Pivot == PartPivot.Shoulder)
            holder.Transform.LocalEuler = new Vector3(0, 0, -Shoulder.Turn);
    }

    Vector2 JointPoint(Bounds2 box) => Pivot switch
    {
        PartPivot.Origin => Vector2.Zero,
        PartPivot.BottomCentre => new Vector2(box.Center.X, box.Min.Y),
        PartPivot.TopCentre => new Vector2(box.Center.X, box.Max.Y),
        PartPivot.BottomLeft => box.Min,
        PartPivot.Shoulder => new Vector2(Shoulder.X, -Shoulder.Y),
        _ => box.Center,
    };
}
