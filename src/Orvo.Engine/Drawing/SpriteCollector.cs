using System.Runtime.InteropServices;

namespace Orvo.Engine.Drawing;

/// <summary>Puts the sprites one camera sees into the draw list, sorted by layer, order, then far to near.</summary>
sealed class SpriteCollector
{
    static readonly Comparison<Entry> ByPaintingOrder = Compare;

    readonly List<Entry> visible = [];

    public List<SpriteRenderer> All { get; } = [];

    public void Collect(DrawList list, Camera camera)
    {
        var place = new SpritePlacer(camera);
        visible.Clear();
        foreach (var sprite in All)
        {
            if (sprite.Picture is null || !sprite.IsActiveAndEnabled || !camera.Shows(sprite.Object))
                continue;
            if (place.ToScreen(sprite.Transform.WorldMatrix, out var transform, out var distance))
                visible.Add(new Entry(sprite, transform, distance));
        }
        // Sorting a span with a kept comparison makes no delegate, so a frame allocates nothing.
        CollectionsMarshal.AsSpan(visible).Sort(ByPaintingOrder);
        foreach (var entry in visible)
        {
            var sprite = entry.Sprite;
            ref var command = ref list.Add(DrawKind.Picture, entry.Transform, sprite.LocalRect, sprite.Colour, sprite.Picture);
            command.FlipX = sprite.FlipX;
            command.Fill = sprite.Fill;
        }
    }

    readonly record struct Entry(SpriteRenderer Sprite, Matrix3x2 Transform, float Distance);

    static int Compare(Entry a, Entry b)
    {
        var order = a.Sprite.SortingLayer.CompareTo(b.Sprite.SortingLayer);
        if (order == 0)
            order = a.Sprite.Order.CompareTo(b.Sprite.Order);
        if (order == 0)
            order = b.Distance.CompareTo(a.Distance);
        return order != 0 ? order : a.Sprite.Serial.CompareTo(b.Sprite.Serial);
    }
}
