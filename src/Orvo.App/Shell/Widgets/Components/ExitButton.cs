using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.Utility;

namespace Orvo.App.Shell.Widgets.Components;

/// <summary>A way out that always takes touches: it keeps its canvas on, and can press its button from an animation or a key.</summary>
public sealed class ExitButton : Component
{
    public Button? Button { get; set; }

    public Canvas? GraphicRaycaster { get; set; }

    /// <summary>The heavy buzz on a press; the run's when not set.</summary>
    public VibrationFeedBackTypes? Vibration { get; set; }

    public void ExitGame() => Button?.Press();

    public void HapticOnpress() => (Vibration ?? new VibrationFeedBackTypes(Runtime.Screen)).VibrateHeavy();

    protected override void OnFrame()
    {
        if (GraphicRaycaster is { Raycasts: false })
            GraphicRaycaster.Raycasts = true;
    }
}
