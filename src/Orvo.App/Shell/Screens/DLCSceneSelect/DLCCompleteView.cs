using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>The overlay that cheers a finished download, with the way to go and see the pack.</summary>
public sealed class DLCCompleteView : PackOverlayView
{
    public SceneObject? Confetti { get; set; }
}
