using Orvo.Engine.Input;

namespace Orvo.App.Shell.Widgets;

/// <summary>The first finger (or the left mouse button), as the widgets that snap and steer read it each frame.</summary>
public static class PrimaryPointer
{
    public static Touch? Of(InputState input) => input.Touches.Count > 0 ? input.Touches[0] : null;

    public static bool IsHeld(InputState input) => Of(input) is { IsDown: true };

    public static bool WasPressed(InputState input) => Of(input) is { Phase: TouchPhase.Began };

    public static bool WasReleased(InputState input) => Of(input) is { Phase: TouchPhase.Ended or TouchPhase.Cancelled };

    /// <summary>Where the finger is, or was last seen; null when no finger is on the screen.</summary>
    public static Vector2? Position(InputState input) => Of(input)?.Position;
}
