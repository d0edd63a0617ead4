namespace Orvo.Engine.Drawing;

/// <summary>
/// The 3D content of one camera for one frame, handed to the drawer as a pass resource: meshes with their
/// materials, the blob shadows under them, the light and the camera's matrices. It is refilled each frame.
/// </summary>
public sealed class MeshPass
{
    /// <summary>The light of a scene with none of its own: a warm sun from above, behind the viewer's left shoulder.</summary>
    public static readonly Vector3 SunDirection = Vector3.Normalize(new Vector3(0.4f, -1f, 0.6f));

    public static readonly Colour SunColour = new(1f, 0.97f, 0.9f);

    public static readonly Colour SkyFill = new(0.55f, 0.58f, 0.66f);

    public List<MeshDraw> Meshes { get; } = [];

    public List<ShadowBlob> Shadows { get; } = [];

    /// <summary>World to clip space: depth 0 near, 1 far; x and y from -1 to 1 with y up.</summary>
    public Matrix4x4 ViewProjection { get; set; }

    public Vector3 CameraPosition { get; set; }

    /// <summary>The direction the light travels, normalised.</summary>
    public Vector3 LightDirection { get; set; } = SunDirection;

    public Colour LightColour { get; set; } = SunColour;

    public Colour Ambient { get; set; } = SkyFill;

    /// <summary>The size of the picture being painted, in pixels.</summary>
    public Vector2 PixelSize { get; set; }

    public void Clear()
    {
        Meshes.Clear();
        Shadows.Clear();
    }
}
