using Orvo.Engine.Drawing;

namespace Orvo.App.Nursery.Rendering;

/// <summary>Throws a picture onto surfaces as a camera sees them: its angle, shape and reach, the material it paints with, and what it reaches.</summary>
public sealed class Projector
{
    public float FieldOfView { get; set; } = 60f;

    public float AspectRatio { get; set; } = 1f;

    public float FarClipPlane { get; set; } = 100f;

    public Material? Material { get; set; }

    /// <summary>The surfaces the picture falls on; each keeps a mesh of its own, whose picture places are set anew each frame.</summary>
    public List<MeshRenderer> Surfaces { get; } = [];
}
