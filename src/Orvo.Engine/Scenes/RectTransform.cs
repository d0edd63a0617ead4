namespace Orvo.Engine.Scenes;

/// <summary>
/// The transform of a UI object: a rectangle placed by anchors on its parent's rectangle. Anchors and the pivot
/// are fractions of the parent's and its own size (0,0 bottom-left); the anchored position moves the pivot
/// from the anchors' reference point; the size delta is what the rectangle adds to the anchors' span.
/// </summary>
public sealed class RectTransform : Transform
{
    Vector2 anchorMin = new(0.5f), anchorMax = new(0.5f), pivot = new(0.5f), anchoredPosition, sizeDelta = new(100);
    float depth;
    Vector2? rootSize;

    internal RectTransform(SceneObject owner) : base(owner)
    {
    }

    public Vector2 AnchorMin { get => anchorMin; set { anchorMin = value; MarkDirty(); } }

    public Vector2 AnchorMax { get => anchorMax; set { anchorMax = value; MarkDirty(); } }

    public Vector2 Pivot { get => pivot; set { pivot = value; MarkDirty(); } }

    public Vector2 AnchoredPosition { get => anchoredPosition; set { anchoredPosition = value; MarkDirty(); } }

    public Vector2 SizeDelta { get => sizeDelta; set { sizeDelta = value; MarkDirty(); } }

    /// <summary>For a canvas root: the size it has, set by its scaler; other rectangles derive theirs.</summary>
    public Vector2? RootSize { get => rootSize; set { rootSize = value; MarkDirty(); } }

    /// <summary>The rectangle's size in its own units.</summary>
    public Vector2 Size => rootSize ?? (ParentSpan() + sizeDelta);

    /// <summary>The rectangle in local space: its pivot sits at the origin.</summary>
    public Bounds2 LocalRect
    {
        get
        {
            var size = Size;
            return new Bounds2(-pivot * size, size);
        }
    }

    /// <summary>UI objects are placed by their anchors; setting this moves the anchored position instead.</summary>
    public override Vector3 LocalPosition
    {
        get
        {
            if (rootSize is not null || Parent is not RectTransform parent)
                return new Vector3(anchoredPosition, depth);
            var parentRect = parent.LocalRect;
            var min = parentRect.Min + (parentRect.Size * anchorMin);
            var max = parentRect.Min + (parentRect.Size * anchorMax);
            var reference = Vector2.Lerp(min, max, pivot);
            return new Vector3(reference + anchoredPosition, depth);
        }
        set
        {
            var current = LocalPosition;
            AnchoredPosition += new Vector2(value.X - current.X, value.Y - current.Y);
            depth = value.Z;
            MarkDirty();
        }
    }

    /// <summary>Anchors to the parent's edges with the given insets (left, bottom, right, top).</summary>
    public void Stretch(float left = 0, float bottom = 0, float right = 0, float top = 0)
    {
        anchorMin = Vector2.Zero;
        anchorMax = Vector2.One;
        pivot = new Vector2(0.5f);
        sizeDelta = new Vector2(-(left + right), -(bottom + top));
        anchoredPosition = new Vector2((left - right) / 2f, (bottom - top) / 2f);
        MarkDirty();
    }

    /// <summary>Anchors and pivots at one point of the parent (fractions), offset and sized in units.</summary>
    public void Place(Vector2 anchor, Vector2 offset, Vector2 size)
    {
        anchorMin = anchorMax = pivot = anchor;
        anchoredPosition = offset;
        sizeDelta = size;
        MarkDirty();
    }

    /// <summary>The four corners in world space: bottom-left, top-left, top-right, bottom-right.</summary>
    public void WorldCorners(Span<Vector2> corners)
    {
        var rect = LocalRect;
        var matrix = WorldMatrix;
        corners[0] = Flat(Vector3.Transform(new Vector3(rect.Min, 0), matrix));
        corners[1] = Flat(Vector3.Transform(new Vector3(rect.Min.X, rect.Max.Y, 0), matrix));
        corners[2] = Flat(Vector3.Transform(new Vector3(rect.Max, 0), matrix));
        corners[3] = Flat(Vector3.Transform(new Vector3(rect.Max.X, rect.Min.Y, 0), matrix));
    }

    /// <summary>Whether a world-space point lies inside the rectangle.</summary>
    public bool Contains(Vector2 worldPoint)
    {
        if (!Matrix4x4.Invert(WorldMatrix, out var inverse))
            return false;
        var local = Vector3.Transform(new Vector3(worldPoint, 0), inverse);
        return LocalRect.Contains(new Vector2(local.X, local.Y));
    }

    Vector2 ParentSpan() => Parent is RectTransform parent ? parent.Size * (anchorMax - anchorMin) : Vector2.Zero;

    static Vector2 Flat(Vector3 v) => new(v.X, v.Y);
}
