using Orvo.Engine;

namespace Orvo.App.Games.Stafetta;

/// <summary>Which half of the screen holds a turn: the right one in player A's turns, the left in player B's.</summary>
public static class TurnHalf
{
    /// <summary>Whether a finger rests on the half of the screen that the given turn state needs.</summary>
    public static bool IsHeld(Runtime runtime, string state)
    {
        var half = runtime.Screen.Size.X / 2f;
        var right = state == nameof(StafettaGameStates.PlayerATurn);
        foreach (var touch in runtime.Input.Touches)
        {
            if (touch.IsDown && (right ? touch.Position.X > half : touch.Position.X < half))
                return true;
        }
        return false;
    }
}
