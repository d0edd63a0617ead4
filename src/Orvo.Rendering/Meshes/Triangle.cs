using SkiaSharp;

namespace Orvo.Rendering.Meshes;

/// <summary>A triangle on the canvas: its corners (Z is depth, larger is farther), colours and texture points.</summary>
readonly record struct Triangle(Vector3 A, Vector3 B, Vector3 C, SKColor Ca, SKColor Cb, SKColor Cc, SKShader? Texture, SKPoint Ta, SKPoint Tb, SKPoint Tc)
{
    public float Depth => A.Z + B.Z + C.Z;

    public void Write(SKPoint[] positions, SKColor[] colours, SKPoint[]? texs, int at)
    {
        (positions[at], positions[at + 1], positions[at + 2]) = (new(A.X, A.Y), new(B.X, B.Y), new(C.X, C.Y));
        (colours[at], colours[at + 1], colours[at + 2]) = (Ca, Cb, Cc);
        if (texs is not null)
            (texs[at], texs[at + 1], texs[at + 2]) = (Ta, Tb, Tc);
    }
}
