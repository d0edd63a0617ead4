using Orvo.Engine.Platform;

namespace Orvo.App.Shell.Menu;

/// <summary>A menu state that shows a scene: full-screen, or as a popup over the screen below it, in an orientation.</summary>
public abstract class SceneMenuState : BaseMenuState
{
    public bool Popup { get; init; }

    public ScreenOrientation Orientation { get; init; } = ScreenOrientation.Portrait;

    public override bool FullScreen => !Popup;
}
