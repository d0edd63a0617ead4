namespace Orvo.Engine.Drawing;

/// <summary>
/// Maps a sprite's world matrix to a flat screen transform for one camera. Orthographic views map exactly;
/// perspective views place the sprite's origin where it projects and scale it by its distance, like a card
/// standing up in the scene.
/// </summary>
readonly struct SpritePlacer
{
    readonly Matrix4x4 view;
    readonly Matrix4x4 viewProjection;
    readonly Vector2 size;
    readonly float pixelsPerUnit;
    readonly bool perspective;
    readonly float near;

    public SpritePlacer(Camera camera)
    {
        view = camera.View;
        viewProjection = camera.ViewProjection;
        size = camera.PixelSize;
        perspective = camera.Projection == CameraProjection.Perspective;
        near = camera.Near;
        pixelsPerUnit = perspective
            ? size.Y / 2f / MathF.Tan(camera.FieldOfView * MathF.PI / 360f)
            : size.Y / 2f / camera.OrthographicSize;
    }

    /// <summary>False when the sprite is behind a perspective camera.</summary>
    public bool ToScreen(in Matrix4x4 world, out Matrix3x2 transform, out float distance)
    {
        var inView = world * view;
        distance = inView.M43;
        var scale = pixelsPerUnit;
        Vector2 origin;
        if (perspective)
        {
            if (distance < near)
            {
                transform = default;
                return false;
            }
            scale /= distance;
            var clip = Vector4.Transform(new Vector4(world.M41, world.M42, world.M43, 1f), viewProjection);
            origin = new Vector2((clip.X / clip.W * 0.5f + 0.5f) * size.X, (clip.Y / clip.W * 0.5f + 0.5f) * size.Y);
        }
        else
        {
            origin = new Vector2((inView.M41 * scale) + (size.X / 2f), (inView.M42 * scale) + (size.Y / 2f));
        }
        transform = new Matrix3x2(inView.M11 * scale, inView.M12 * scale, inView.M21 * scale, inView.M22 * scale, origin.X, origin.Y);
        return true;
    }
}
