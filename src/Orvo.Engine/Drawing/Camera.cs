using Orvo.Engine.Scenes;

namespace Orvo.Engine.Drawing;

/// <summary>
/// Looks at the world from its object's place, along the object's forward (+z), and draws what it sees onto
/// the screen or into a <see cref="RenderTexture"/>. Cameras paint in order of <see cref="Depth"/>, lowest
/// first; those with a target paint before those on the screen, so the screen can show what they made.
/// </summary>
public sealed class Camera : Component
{
    const float ToRadians = MathF.PI / 180f;

    public CameraProjection Projection { get; set; } = CameraProjection.Orthographic;

    /// <summary>Half the height of the view in world units, for orthographic cameras.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>The vertical field of view in degrees, for perspective cameras.</summary>
    public float FieldOfView { get; set; } = 50f;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 500f;

    public float Depth { get; set; }

    /// <summary>The colour painted before the camera's content; null keeps what is already there.</summary>
    public Colour? ClearColour { get; set; }

    /// <summary>Which object layers (bits of <see cref="SceneObject.Layer"/>) this camera shows.</summary>
    public int CullingMask { get; set; } = ~0;

    public RenderTexture? Target { get; set; }

    /// <summary>This camera's 3D content, refilled each frame.</summary>
    internal MeshPass MeshPass { get; } = new();

    /// <summary>The size in pixels of what the camera paints: its target's, or the screen's.</summary>
    public Vector2 PixelSize => Target is { } target ? new Vector2(target.Width, target.Height) : Runtime.Screen.Size;

    public bool Shows(SceneObject target) => (CullingMask & (1 << (target.Layer & 31))) != 0;

    /// <summary>World to the camera's own space: x right, y up, z the distance ahead.</summary>
    public Matrix4x4 View => Matrix4x4.Invert(Transform.WorldMatrix, out var inverse) ? inverse : Matrix4x4.Identity;

    /// <summary>The camera's space to clip space, depth 0 at the near plane and 1 at the far one.</summary>
    public Matrix4x4 ProjectionMatrix(float aspect) => Projection == CameraProjection.Perspective
        ? Matrix4x4.CreatePerspectiveFieldOfViewLeftHanded(FieldOfView * ToRadians, aspect, Near, Far)
        : Matrix4x4.CreateOrthographicLeftHanded(OrthographicSize * 2f * aspect, OrthographicSize * 2f, Near, Far);

    public Matrix4x4 ViewProjection
    {
        get
        {
            var size = PixelSize;
            return View * ProjectionMatrix(size.Y > 0 ? size.X / size.Y : 1f);
        }
    }

    /// <summary>Where a world point lands in pixels from the bottom-left; Z is its distance ahead of the camera.</summary>
    public Vector3 WorldToScreen(Vector3 world)
    {
        var size = PixelSize;
        var clip = Vector4.Transform(new Vector4(world, 1f), ViewProjection);
        var w = Math.Abs(clip.W) < 1e-6f ? 1e-6f : clip.W;
        var ahead = Vector3.Transform(world, View).Z;
        return new Vector3((clip.X / w * 0.5f + 0.5f) * size.X, (clip.Y / w * 0.5f + 0.5f) * size.Y, ahead);
    }

    /// <summary>The ray from the camera through a screen pixel (bottom-left origin), in world space.</summary>
    public (Vector3 Origin, Vector3 Direction) ScreenToRay(Vector2 pixel)
    {
        var size = PixelSize;
        if (!Matrix4x4.Invert(ViewProjection, out var inverse))
            return (Transform.Position, Transform.Forward);
        var ndc = new Vector2((pixel.X / size.X * 2f) - 1f, (pixel.Y / size.Y * 2f) - 1f);
        var near = Unproject(new Vector4(ndc, 0f, 1f), inverse);
        var far = Unproject(new Vector4(ndc, 1f, 1f), inverse);
        return (near, Vector3.Normalize(far - near));
    }

    static Vector3 Unproject(Vector4 clip, in Matrix4x4 inverse)
    {
        var world = Vector4.Transform(clip, inverse);
        return new Vector3(world.X, world.Y, world.Z) / world.W;
    }

    protected internal override void OnActivated() => Runtime.Service<WorldDrawing>().Cameras.Add(this);

    protected internal override void OnDeactivated() => Runtime.Service<WorldDrawing>().Cameras.Remove(this);
}
