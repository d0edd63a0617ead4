using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>The about overlay of a pack: its title, the how-to entry of that pack, and the way to fetch it, or to go and see it once it is here.</summary>
public sealed class DLCAboutView : PackOverlayView
{
    public Text textHeader { get; set; } = null!;

    public DLCSmallHowToPlayEntry[] dlcHowToEntries { get; set; } = [];

    public SceneObject DownloadButton { get; set; } = null!;

    public SceneObject SeeButton { get; set; } = null!;
}
