using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery.Toys;

/// <summary>
/// Gives a room camera a square picture of its own and shows that picture on a surface: the nursery's toy
/// mirror. The mirror's camera sees the whole room, which costs nearly as much as the view itself, so it
/// paints only while the surface may be in sight of <see cref="Viewer"/>, and without smoothing its edges: the
/// mirror is seldom seen larger than its picture, whose filtering onto the glass softens the steps.
/// </summary>
public sealed class RenderTextureGeneration : Component
{
    /// <summary>Pixels a side: the mirror is small on the screen.</summary>
    public const int Side = 256;

    /// <summary>
    /// How far round the surface, in metres, still counts as in sight: the view may still move after this
    /// frame's check, and the mirror must show its picture the moment it comes into view.
    /// </summary>
    public const float SightMargin = 0.3f;

    RenderTexture? renderTexture;

    public Material? ObjectMaterial { get; set; }

    public Camera? ObjectCam { get; set; }

    /// <summary>The camera the surface is seen through; with none, the mirror's camera always paints.</summary>
    public Camera? Viewer { get; set; }

    /// <summary>The surface that shows the picture.</summary>
    public MeshRenderer? Surface { get; set; }

    public RenderTexture? Texture => renderTexture;

    protected override void OnCreated()
    {
        renderTexture = new RenderTexture(Side, Side) { SmoothEdges = false };
        if (ObjectCam is not null)
            ObjectCam.Target = renderTexture;
        if (ObjectMaterial is not null)
            ObjectMaterial.RenderTexture = renderTexture;
    }

    protected override void OnLateFrame()
    {
        if (ObjectCam is null || Viewer is null || Surface is null)
            return;
        var seen = Surface.IsActiveAndEnabled && InSight(Viewer, Surface.WorldBounds);
        if (ObjectCam.Enabled != seen)
            ObjectCam.Enabled = seen;
    }

    /// <summary>False only when every corner of the box, grown by the margin, lies beyond one side of the camera's view.</summary>
    static bool InSight(Camera viewer, (Vector3 Min, Vector3 Max) bounds)
    {
        var (min, max) = (bounds.Min - new Vector3(SightMargin), bounds.Max + new Vector3(SightMargin));
        var toClip = viewer.ViewProjection;
        var outside = 0b11_1111;
        for (var corner = 0; corner < 8 && outside != 0; corner++)
        {
            var point = new Vector3((corner & 1) == 0 ? min.X : max.X, (corner & 2) == 0 ? min.Y : max.Y, (corner & 4) == 0 ? min.Z : max.Z);
            var clip = Vector4.Transform(new Vector4(point, 1f), toClip);
            outside &= (clip.X < -clip.W ? 1 : 0) | (clip.X > clip.W ? 2 : 0) | (clip.Y < -clip.W ? 4 : 0) | (clip.Y > clip.W ? 8 : 0)
                | (clip.Z < 0 ? 16 : 0) | (clip.Z > clip.W ? 32 : 0);
        }
        return outside == 0;
    }
}
