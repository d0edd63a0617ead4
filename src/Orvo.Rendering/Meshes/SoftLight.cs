using Orvo.Engine.Drawing;

namespace Orvo.Rendering.Meshes;

/// <summary>
/// The soft shading of the toy world: light wraps past the edge of a shape (so its far side is a darker tone,
/// never black), over an ambient fill. The GL shader computes the same.
/// </summary>
static class SoftLight
{
    /// <summary>How far past the edge, as a share of the lit side, the light still reaches.</summary>
    public const float Wrap = 0.6f;

    /// <summary>How much of the light's colour the lit side gets.</summary>
    public const float SunShare = 0.6f;

    public static Colour Shade(Colour albedo, Vector3 normal, MeshPass pass)
    {
        var facing = Vector3.Dot(normal, -pass.LightDirection);
        var sun = MathF.Max(0f, (facing + Wrap) / (1f + Wrap)) * SunShare;
        return new Colour(
            Math.Min(1f, albedo.R * (pass.Ambient.R + (pass.LightColour.R * sun))),
            Math.Min(1f, albedo.G * (pass.Ambient.G + (pass.LightColour.G * sun))),
            Math.Min(1f, albedo.B * (pass.Ambient.B + (pass.LightColour.B * sun))),
            albedo.A);
    }
}
