using Orvo.App.Games.Hidlo.Stickers;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace OrvoHidlo;

/// <summary>
/// A kind of sticker in the tray. Dragging along the tray scrolls it; once the finger leaves the tray a new
/// sticker of this kind comes out under it, half as big again, and follows the finger. Let go over the tray,
/// it is gone at once.
/// </summary>
public sealed class HidloDraggableCell : HidloDraggable
{
    public const float ComingOutScale = 1.5f;

    ScrollView? _scrollRect;
    HidloDraggable? _duplicatedDraggable;

    /// <summary>Makes the sticker object that comes out of the cell.</summary>
    public Func<Picture, Colour, Vector2, SceneObject> DraggableObject { get; set; } = null!;

    /// <summary>Where new stickers go: the layer over the photo.</summary>
    public SceneObject DragAreaTransform { get; set; } = null!;

    public Picture sticker { get; set; } = null!;

    public Colour tint { get; set; } = Colour.White;

    /// <summary>The sticker being dragged out of this cell, if any.</summary>
    public HidloDraggable? duplicated => _duplicatedDraggable is { IsDestroyed: false } d ? d : null;

    protected override bool SoundOnCreated => false;

    protected override void OnCreated()
    {
        base.OnCreated();
        TableRectTransform = Object.Parent?.Rect;
        _scrollRect = Object.Parent?.Parent?.Get<ScrollView>();
        deleteArea = Object.Parent?.Parent?.Parent?.Rect;
    }

    public override void OnDragStart(FingerEvent e)
    {
    }

    public override void OnDragMove(FingerEvent e)
    {
        if (duplicated is { } held)
            return;
        if (_scrollRect is not null && TableRectTransform is { } table && table.Size.X > 0f)
            _scrollRect.NormalizedPosition -= e.Delta / table.Size.X;
        if (OverlapItemTable(e.Position))
            return;
        var made = DraggableObject(sticker, tint, Object.Rect.Size);
        DragAreaTransform.AddChild(made);
        made.Transform.Position = new Vector3(e.Position, 0f);
        made.Transform.LocalScale = new Vector3(ComingOutScale);
        var draggable = made.Require<HidloDraggable>();
        (draggable.TableRectTransform, draggable.deleteArea) = (TableRectTransform, deleteArea);
        draggable.Grab(e.Id, e.Position);
        _duplicatedDraggable = draggable;
        Runtime.Service<MarkerSlot>().Marker?.SetupMarkerTarget(made);
    }

    public override void OnDragEnd(FingerEvent e)
    {
        duplicated?.Drop(e.Position);
        _duplicatedDraggable = null;
    }
}
