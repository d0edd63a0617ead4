using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.Tracking;

namespace Orvo.App.Scanning.Tagsight;

/// <summary>
/// The 3D world of a scan scene, seen by a camera that matches the device camera: it stands where the camera
/// is, looks the same way with the same field of view, and paints into a texture of the picture's shape, which
/// the camera layer lays over the picture. Its unit is the width of a tag's black square, so a tag's pose puts
/// things on the tag. Everything on the stage is on a layer of its own, which no other camera draws.
/// </summary>
public sealed class TagStage : Component
{
    public const int Layer = 8;
    public const string CameraName = Orvo.App.Games.Framework.Commands.RemoveTagsightCommand.CameraName;

    /// <summary>The texture's longer side in pixels; enough for a sharp toy on any phone screen.</summary>
    const int TextureSide = 1024;

    Camera camera = null!;

    public RenderTexture? Texture { get; private set; }

    /// <summary>The object that stands where the device camera is; things put under it move with the view.</summary>
    public SceneObject CameraObject { get; private set; } = null!;

    public StageImage? Image { get; set; }

    /// <summary>The camera whose picture the stage matches.</summary>
    public TagsightCamera? Tagsight { get; set; }

    /// <summary>The world root of a stage: its camera, a warm sun from the upper left and a soft fill.</summary>
    public static SceneObject Build(out TagStage stage)
    {
        var world = new SceneObject("TagStage");
        stage = world.Add(new TagStage());
        var camera = new SceneObject(CameraName);
        stage.camera = camera.Add(new Camera { Projection = CameraProjection.Perspective, FieldOfView = TagTracker.FieldOfView, Near = 0.05f, Far = 200f, CullingMask = 1 << Layer });
        stage.CameraObject = camera;
        world.AddChild(camera);
        var sun = new SceneObject("Sun");
        sun.Transform.LocalEuler = new Vector3(40, 30, 0);
        sun.Add(new Light { Colour = Colour.Hex("#FFF3DF"), ShadowStrength = 0f });
        world.AddChild(sun);
        var fill = new SceneObject("Fill");
        fill.Add(new Light { Kind = LightKind.Ambient, Colour = Colour.Hex("#C9E4F2") });
        world.AddChild(fill);
        Put(world);
        return world;
    }

    /// <summary>Puts an object and everything under it on the stage's layer.</summary>
    public static SceneObject Put(SceneObject item)
    {
        item.Layer = Layer;
        foreach (var child in item.Transform.Children)
            Put(child.Object);
        return item;
    }

    /// <summary>Where a point of the stage lands on the camera picture, in its object's units from its middle.</summary>
    public Vector2 ToPicture(Vector3 world, Vector2 pictureSize)
    {
        var size = camera.PixelSize;
        var seen = camera.WorldToScreen(world);
        return new Vector2(seen.X / size.X - 0.5f, seen.Y / size.Y - 0.5f) * pictureSize;
    }

    protected override void OnFrame()
    {
        var picture = Tagsight?.PictureSize ?? Vector2.Zero;
        if (picture.X <= 0 || picture.Y <= 0)
            return;
        var scale = TextureSide / Math.Max(picture.X, picture.Y);
        var (width, height) = ((int)MathF.Round(picture.X * scale), (int)MathF.Round(picture.Y * scale));
        if (Texture is null || Texture.Width != width || Texture.Height != height)
        {
            Texture = new RenderTexture(width, height);
            camera.Target = Texture;
        }
        Image?.Texture = Texture;
    }
}
