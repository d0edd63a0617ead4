using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>One of a tile's small panels (loading, downloading, cancelling, an error, done): it shows and hides itself.</summary>
public class ContainerPanel : Component
{
    public bool Shown => Object.ActiveSelf;

    public void Show() => Object.SetActive(true);

    public void Hide() => Object.SetActive(false);
}
