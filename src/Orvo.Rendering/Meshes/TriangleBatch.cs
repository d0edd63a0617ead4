using SkiaSharp;

namespace Orvo.Rendering.Meshes;

/// <summary>
/// Screen triangles waiting to be painted far to near, each with its vertex colours and, when textured,
/// the shader of its image and the points it takes from it. Runs sharing a texture go out in one draw.
/// </summary>
sealed class TriangleBatch
{
    static readonly Comparison<Triangle> FarFirst = static (x, y) => y.Depth.CompareTo(x.Depth);

    readonly List<Triangle> triangles = [];

    public void Add(in Triangle triangle) => triangles.Add(triangle);

    /// <summary>Paints what is waiting, far to near, or in the order added when <paramref name="inOrder"/> is set.</summary>
    public void Flush(SKCanvas canvas, SKPaint paint, bool inOrder = false)
    {
        if (!inOrder)
            triangles.Sort(FarFirst);
        var start = 0;
        while (start < triangles.Count)
        {
            var texture = triangles[start].Texture;
            var end = start + 1;
            while (end < triangles.Count && ReferenceEquals(triangles[end].Texture, texture))
                end++;
            Draw(canvas, paint, start, end, texture);
            start = end;
        }
        triangles.Clear();
    }

    void Draw(SKCanvas canvas, SKPaint paint, int start, int end, SKShader? shader)
    {
        var count = (end - start) * 3;
        var positions = new SKPoint[count];
        var colours = new SKColor[count];
        var texs = shader is null ? null : new SKPoint[count];
        for (var i = start; i < end; i++)
            triangles[i].Write(positions, colours, texs, (i - start) * 3);
        paint.Shader = shader;
        canvas.DrawVertices(SKVertexMode.Triangles, positions, texs, colours, paint);
        paint.Shader = null;
    }
}
