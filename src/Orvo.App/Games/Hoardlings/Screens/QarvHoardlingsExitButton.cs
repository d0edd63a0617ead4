using Orvo.Engine.Scenes;
using OrvoFramework.Utility;

namespace Orvo.App.Games.Hoardlings.Screens;

/// <summary>The home button: the game stops counting and its loops, then the button's own listeners lead out.</summary>
public sealed class QarvHoardlingsExitButton : Component
{
    public HoardlingsGameController controller { get; set; } = null!;

    /// <summary>What the button leads to, set by the scene.</summary>
    public Action? onExit { get; set; }

    public void ExitGame()
    {
        controller.ExitGame();
        onExit?.Invoke();
    }

    public void HapticOnpress() => new VibrationFeedBackTypes(Runtime.Screen).VibrateLight();
}
