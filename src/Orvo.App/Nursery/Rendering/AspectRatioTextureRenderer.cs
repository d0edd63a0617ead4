using System.Globalization;
using Orvo.Engine.Drawing;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery.Rendering;

/// <summary>
/// Shows the real surroundings on the room's see-through surfaces: each frame the camera's picture is thrown
/// back onto them through the AR camera's own view, so a window of the nursery shows what lies behind it.
/// </summary>
public sealed class AspectRatioTextureRenderer : Component
{
    /// <summary>The projector takes its material once the camera has settled.</summary>
    public const float SettleSeconds = 1f;

    ARActionController? ar_Controller;

    public Camera? UserPerspectiveRenderCamera { get; set; }

    public Projector UserPerspectiveRenderProjecter { get; } = new();

    /// <summary>The camera picture, the size the camera gives it.</summary>
    public PixelImage? UserperspectiveRenderTexture { get; private set; }

    public Material ProjectedMAT { get; } = new() { Lit = false };

    /// <summary>The AR camera's vertical field of view, from its projection, in degrees.</summary>
    public double vFOV { get; private set; }

    public double aspectratio { get; private set; }

    /// <summary>World to the AR camera's picture: its view then its projection.</summary>
    public Matrix4x4 ARMatrix { get; private set; } = Matrix4x4.Identity;

    protected override void OnCreated() => StartRoutine(SetUp());

    IEnumerator<Wait?> SetUp()
    {
        ar_Controller = Object.Get<ARActionController>();
        yield return Wait.Seconds(SettleSeconds);
        if (ar_Controller?.Camera is { } camera)
            UserPerspectiveRenderProjecter.FarClipPlane = camera.Far;
        UserPerspectiveRenderProjecter.Material = ProjectedMAT;
    }

    /// <summary>The projector's angle, from a control's text.</summary>
    public void ChangeProjectorFOV(string FOV)
    {
        if (float.TryParse(FOV, NumberStyles.Float, CultureInfo.InvariantCulture, out var degrees))
            UserPerspectiveRenderProjecter.FieldOfView = degrees;
    }

    /// <summary>The vertical angle of a projection whose second diagonal element is <paramref name="m11"/>.</summary>
    public static double VerticalFieldOfView(double m11) => 2.0 * Math.Atan(1.0 / m11) * 180.0 / 3.141592653589793;

    protected override void OnLateFrame()
    {
        if (ar_Controller?.Camera is not { } camera)
            return;
        var background = ar_Controller.arCameraBackground;
        UserperspectiveRenderTexture = background?.Material.Texture;
        ProjectedMAT.Texture = UserperspectiveRenderTexture;
        var size = camera.PixelSize;
        var aspect = size.Y > 0 ? size.X / size.Y : 1f;
        var projection = camera.ProjectionMatrix(aspect);
        ARMatrix = camera.View * projection;
        vFOV = VerticalFieldOfView(projection.M22);
        UserPerspectiveRenderProjecter.FieldOfView = (float)vFOV;
        UserPerspectiveRenderProjecter.AspectRatio = aspect;
        if (UserPerspectiveRenderProjecter.Material is null || background is null)
            return;
        foreach (var surface in UserPerspectiveRenderProjecter.Surfaces)
            Project(surface, background.Shown);
    }

    /// <summary>Each corner of the surface takes the place of the picture that the camera sees it at.</summary>
    void Project(MeshRenderer surface, (Vector2 Min, Vector2 Max) shown)
    {
        if (surface.Mesh is not { } mesh || !surface.IsActiveAndEnabled)
            return;
        surface.Material = ProjectedMAT;
        var world = surface.Transform.WorldMatrix;
        var kept = mesh.Uvs is { Length: var n } old && n == mesh.Positions.Length;
        var uvs = kept ? mesh.Uvs! : new Vector2[mesh.Positions.Length];
        var moved = !kept;
        for (var i = 0; i < uvs.Length; i++)
        {
            var clip = Vector4.Transform(new Vector4(Vector3.Transform(mesh.Positions[i], world), 1f), ARMatrix);
            var w = MathF.Max(clip.W, 1e-4f);
            var screen = new Vector2((clip.X / w * 0.5f) + 0.5f, 0.5f - (clip.Y / w * 0.5f));
            var uv = shown.Min + (screen * (shown.Max - shown.Min));
            moved |= uvs[i] != uv;
            uvs[i] = uv;
        }
        mesh.Uvs = uvs;
        // While neither the camera nor the surface moves the places stay as they were, and nothing is uploaded again.
        if (moved)
            mesh.Changed();
    }
}
