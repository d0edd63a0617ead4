using Orvo.App.Kit.Layout;
using Orvo.Engine.Scenes;
using Orvo.Engine.Tracking;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Scanning.Tagsight;

/// <summary>The full-screen camera layer of a scan scene: the camera picture, and one image target for each printed tag.</summary>
public static class TagsightLayer
{
    /// <param name="onTarget">Adds the scene's own handler to each target, given its marker.</param>
    public static SceneObject Build(Action<SceneObject, MarkerPattern> onTarget)
    {
        var picture = new RawImage { RaycastTarget = false };
        var layer = Ui("Tagsight").Filling().With(new TagsightCamera(picture));
        layer.AddChild(Ui("CameraPicture").At(Anchor.Centre).With(picture));
        foreach (var pattern in MarkerPattern.Tags)
        {
            var target = Ui($"Target-{pattern.Name}").At(Anchor.Centre).Sized(0f, 0f).With(new ImageTarget(pattern.Name));
            onTarget(target, pattern);
            layer.AddChild(target);
        }
        return layer;
    }
}
