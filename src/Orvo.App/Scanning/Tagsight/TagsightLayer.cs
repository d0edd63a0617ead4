using Orvo.App.Kit.Layout;
using Orvo.Engine.Scenes;
using Orvo.Engine.Tracking;
using Orvo.Engine.UI;
using static Orvo.App.Kit.Layout.Placing;

namespace Orvo.App.Scanning.Tagsight;

/// <summary>
/// The full-screen camera layer of a scan scene: the camera picture, what the scene's 3D stage paints over it,
/// and one image target for each printed tag.
/// </summary>
public static class TagsightLayer
{
    public const string Picture = "CameraPicture";

    /// <param name="onTarget">Adds the scene's own handler to each target, given its marker.</param>
    /// <param name="stage">The scene's 3D stage, laid over the picture, if it has one.</param>
    public static SceneObject Build(Action<SceneObject, MarkerPattern> onTarget, TagStage? stage = null)
    {
        var picture = new RawImage { RaycastTarget = false };
        var camera = new TagsightCamera(picture);
        var layer = Ui("Tagsight").Filling().With(camera);
        var shown = Ui(Picture).At(Anchor.Centre).With(picture);
        layer.AddChild(shown);
        if (stage is not null)
        {
            stage.Image = new StageImage { RaycastTarget = false };
            stage.Tagsight = camera;
            shown.AddChild(Ui("Stage").Filling().With(stage.Image));
        }
        foreach (var pattern in MarkerPattern.Tags)
        {
            var target = Ui($"Target-{pattern.Name}").At(Anchor.Centre).Sized(0f, 0f).With(new ImageTarget(pattern.Name));
            onTarget(target, pattern);
            layer.AddChild(target);
        }
        return layer;
    }
}
