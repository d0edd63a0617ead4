using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.Engine.UI;

/// <summary>What a graphic paints with: the frame's draw list, its object's transform to pixels and the alpha of the groups above it.</summary>
public readonly struct UiBrush(DrawList list, Matrix3x2 transform, float alpha)
{
    public DrawList List { get; } = list;

    public Matrix3x2 Transform { get; } = transform;

    public float Alpha { get; } = alpha;

    /// <summary>Adds a command in the object's local units, its colour faded by the groups' alpha.</summary>
    public ref DrawCommand Add(DrawKind kind, Bounds2 rect, Colour colour, object? resource = null)
    {
        ref var command = ref List.Add(kind, in Unplaced, rect, colour.WithAlpha(colour.A * Alpha), resource);
        command.Transform = Transform;
        return ref command;
    }

    /// <summary>A stand-in the command's transform is written over at once.</summary>
    static readonly Matrix3x2 Unplaced = Matrix3x2.Identity;
}
