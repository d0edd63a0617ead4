using Orvo.Engine.UI;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>The overlay that offers a newer version of the pack shown.</summary>
public sealed class DLCUpdateView : PackOverlayView
{
    public Button buttonYes { get; set; } = null!;
}
