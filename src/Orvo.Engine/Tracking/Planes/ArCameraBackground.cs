using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.Engine.Tracking.Planes;

/// <summary>
/// Shows the session's camera picture behind everything its camera sees: a flat, unlit picture near the far
/// plane that fills the view, cut to the screen's shape the way a phone's camera view is.
/// </summary>
public sealed class ArCameraBackground : Component
{
    /// <summary>How far out the picture stands, as a share of the camera's far plane.</summary>
    const float FarShare = 0.9f;

    readonly Mesh quad = new([], [], []);
    SceneObject? holder;
    (Vector2 Size, float Distance, (Vector2 Min, Vector2 Max) Uv)? shaped;

    /// <summary>What the picture is drawn with; its texture is the camera's newest frame.</summary>
    public Material Material { get; } = new() { Lit = false };

    /// <summary>The share of the picture that is shown, from its top left: the part a projection of it should use.</summary>
    public (Vector2 Min, Vector2 Max) Shown { get; private set; } = (Vector2.Zero, Vector2.One);

    protected internal override void OnCreated()
    {
        holder = new SceneObject("CameraPicture") { Layer = Object.Layer };
        Object.AddChild(holder);
        holder.Add(new MeshRenderer { Mesh = quad, Material = Material, CastsShadow = false });
    }

    protected internal override void OnLateFrame()
    {
        if (Object.Get<Camera>() is not { } camera || Runtime.Service<ArSession>().Tracking?.Frame is not { } frame)
            return;
        Material.Texture = frame;
        var distance = camera.Far * FarShare;
        var height = 2f * distance * MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        var width = height * ArSessionOrigin.ScreenAspect(camera);
        Shown = Crop(ArSessionOrigin.FrameAspect(frame), ArSessionOrigin.ScreenAspect(camera));
        Shape(new Vector2(width, height), distance, Shown);
    }

    /// <summary>Which part of a picture covers a screen: its middle band, cut top and bottom or left and right.</summary>
    public static (Vector2 Min, Vector2 Max) Crop(float pictureAspect, float screenAspect)
    {
        if (screenAspect >= pictureAspect)
        {
            var cut = (1f - (pictureAspect / screenAspect)) / 2f;
            return (new Vector2(0, cut), new Vector2(1, 1 - cut));
        }
        var side = (1f - (screenAspect / pictureAspect)) / 2f;
        return (new Vector2(side, 0), new Vector2(1 - side, 1));
    }

    /// <summary>Lays the quad out afresh only when its size, distance or crop changed, so a still view uploads nothing.</summary>
    void Shape(Vector2 size, float distance, (Vector2 Min, Vector2 Max) uv)
    {
        if (shaped is { } last && last.Size == size && last.Distance == distance && last.Uv == uv)
            return;
        shaped = (size, distance, uv);
        var (x, y) = (size.X / 2f, size.Y / 2f);
        Vector3[] positions = [new(-x, y, distance), new(x, y, distance), new(x, -y, distance), new(-x, -y, distance)];
        var toward = -Vector3.UnitZ;
        quad.Uvs = [uv.Min, new(uv.Max.X, uv.Min.Y), uv.Max, new(uv.Min.X, uv.Max.Y)];
        quad.Set(positions, [toward, toward, toward, toward], [0, 1, 2, 0, 2, 3]);
    }
}
