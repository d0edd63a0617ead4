using Orvo.Engine.Scenes;

namespace Orvo.Engine.UI;

/// <summary>One finger as the event system follows it, handed to every handler it reaches. Positions are screen pixels.</summary>
public sealed class FingerEvent
{
    /// <summary>The finger's id; the wheel uses <see cref="EventSystem.WheelId"/>.</summary>
    public int Id { get; internal set; }

    public Vector2 Position { get; internal set; }

    /// <summary>How far the finger moved this frame.</summary>
    public Vector2 Delta { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The wheel's turn, for scroll events.</summary>
    public Vector2 ScrollDelta { get; internal set; }

    /// <summary>The topmost raycast target under the finger this frame.</summary>
    public Graphic? Hit { get; internal set; }

    /// <summary>The object that took the press: the one that will get the up and, maybe, the click.</summary>
    public SceneObject? PressObject { get; internal set; }

    /// <summary>The object that takes the drag once the finger moves far enough.</summary>
    public SceneObject? DragObject { get; internal set; }

    public SceneObject? HoverObject { get; internal set; }

    public bool Dragging { get; internal set; }

    internal void Reset(int id, Vector2 position)
    {
        Id = id;
        Position = PressPosition = position;
        Delta = ScrollDelta = Vector2.Zero;
        Hit = null;
        PressObject = DragObject = HoverObject = null;
        Dragging = false;
    }
}
