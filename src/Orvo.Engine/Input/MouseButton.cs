/*
 * Tells the mouse's three buttons apart; Left is the default value.
 */
namespace Orvo.Engine.Input;

public enum MouseButton
{
    Left,
    Middle,
    Right,
}
