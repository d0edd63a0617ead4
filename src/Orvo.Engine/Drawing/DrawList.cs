using Orvo.Engine.Scenes;

namespace Orvo.Engine.Drawing;

/// <summary>The frame's draw commands in painting order. It keeps its storage from frame to frame.</summary>
public sealed class DrawList
{
    DrawCommand[] items = new DrawCommand[256];

    public int Count { get; private set; }

    /// <summary>The screen's size in pixels this frame.</summary>
    public Vector2 ScreenSize { get; set; }

    /// <summary>The colour behind everything.</summary>
    public Colour Background { get; set; } = Colour.Hex("#7CCBFF");

    public ReadOnlySpan<DrawCommand> Items => items.AsSpan(0, Count);

    public ref DrawCommand this[int index] => ref items[index];

    public void Clear() => Count = 0;

    /// <summary>Adds a copy of a whole command.</summary>
    public ref DrawCommand Add(in DrawCommand command)
    {
        if (Count == items.Length)
            Array.Resize(ref items, items.Length * 2);
        ref var item = ref items[Count++];
        item = command;
        return ref item;
    }

    public ref DrawCommand Add(DrawKind kind, in Matrix3x2 transform, Bounds2 rect, Colour colour, object? resource = null)
    {
        if (Count == items.Length)
            Array.Resize(ref items, items.Length * 2);
        ref var item = ref items[Count++];
        item = new DrawCommand
        {
            Kind = kind,
            Transform = transform,
            Rect = rect,
            Colour = colour,
            Resource = resource,
            Fill = ImageFill.Whole,
        };
        return ref item;
    }
}
