using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Shell.Backgrounds;

/// <summary>
/// The root's background, under every screen: it shows the picture and decoration layer of the screen named,
/// the first entry's for a name it doesn't know, and keeps what it shows when it has nothing to show instead.
/// </summary>
public sealed class BackgroundRootView : View
{
    public List<OrvoCanvasBackground> canvasBackgrounds { get; } = [];

    /// <summary>The decoration layers, one of which shows at a time.</summary>
    public List<SceneObject> imageType { get; } = [];

    public Image? BackgroundImage { get; set; }

    public void SetBackground(string name)
    {
        var chosen = canvasBackgrounds.Find(b => b.sceneName == name) ?? canvasBackgrounds.FirstOrDefault();
        if (chosen is null || chosen.ImageType < 0 || chosen.ImageType >= imageType.Count)
            return;
        BackgroundImage?.Picture = chosen.CanvasBackground;
        foreach (var layer in imageType)
            layer.SetActive(false);
        imageType[chosen.ImageType].SetActive(true);
    }
}
