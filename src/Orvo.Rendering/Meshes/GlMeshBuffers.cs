/*
 * Keeps a vertex array and two buffers for each mesh, and Bind is the way in: it makes them on
 * first sight, refills them when the mesh's version differs from the uploaded one, and leaves the
 * array bound for the draw that follows. Changing a mesh's data without changing its version
 * therefore leaves the old shape on the GPU.
 */
using Orvo.Engine.Drawing;
using Orvo.Rendering.Painting;
using Silk.NET.OpenGL;

namespace Orvo.Rendering.Meshes;

/// <summary>
/// Meshes uploaded to the GPU, each once and again only when its version changes: one interleaved buffer of
/// position, normal, colour and texture coordinate, and one of indices, bound in a vertex array.
/// </summary>
sealed class GlMeshBuffers(GL gl) : IDisposable
{
    /// <summary>
    /// Position 3, normal 3, colour 4 and texture coordinate 2, which makes 48 bytes a vertex.
    /// </summary>
    const int FloatsPerVertex = 12;

    readonly KeptResources<Mesh, Uploaded> meshes = new(uploaded => uploaded.Delete(gl));
    float[] scratch = [];

    /// <summary>Binds the mesh's vertex array and tells how many indices to draw.</summary>
    public unsafe uint Bind(Mesh mesh)
    {
        if (!meshes.TryGet(mesh, out var uploaded))
        {
            // Starting one version behind makes the check below fail, so a new mesh is always
            // uploaded.
            uploaded = new Uploaded(gl.GenVertexArray(), gl.GenBuffer(), gl.GenBuffer()) { Version = mesh.Version - 1 };
            meshes.Set(mesh, uploaded);
        }
        // The array must be bound before Upload, since it records the index buffer and attribute
        // layout set there.
        gl.BindVertexArray(uploaded.Array);
        if (uploaded.Version != mesh.Version)
        {
            Upload(mesh, uploaded);
            uploaded.Version = mesh.Version;
        }
        return uploaded.Count;
    }

    unsafe void Upload(Mesh mesh, Uploaded uploaded)
    {
        // One scratch array, grown as needed, serves every upload: meshes that change each frame allocate nothing.
        var length = mesh.Positions.Length * FloatsPerVertex;
        // The array never shrinks, so only the first length floats are this mesh's; the rest may
        // be left from a larger one.
        if (scratch.Length < length)
            scratch = new float[length];
        var vertices = scratch.AsSpan(0, length);
        for (var i = 0; i < mesh.Positions.Length; i++)
        {
            // Missing normals point up, missing colours are white and missing texture coordinates
            // are zero.
            var (p, n) = (mesh.Positions[i], i < mesh.Normals.Length ? mesh.Normals[i] : Vector3.UnitY);
            var c = mesh.Colours is { } colours && i < colours.Length ? colours[i] : Colour.White;
            var uv = mesh.Uvs is { } uvs && i < uvs.Length ? uvs[i] : Vector2.Zero;
            ReadOnlySpan<float> vertex = [p.X, p.Y, p.Z, n.X, n.Y, n.Z, c.R, c.G, c.B, c.A, uv.X, uv.Y];
            vertex.CopyTo(vertices.Slice(i * FloatsPerVertex, FloatsPerVertex));
        }
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, uploaded.Vertices);
        gl.BufferData<float>(BufferTargetARB.ArrayBuffer, (ReadOnlySpan<float>)vertices, BufferUsageARB.StaticDraw);
        gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, uploaded.Indices);
        gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, mesh.Indices, BufferUsageARB.StaticDraw);
        const uint Stride = FloatsPerVertex * sizeof(float);
        // Offsets count floats and follow the order written above: colour starts at 6, which is
        // byte 24.
        Attribute(0, 3, 0, Stride);
        Attribute(1, 3, 3, Stride);
        Attribute(2, 4, 6, Stride);
        Attribute(3, 2, 10, Stride);
        uploaded.Count = (uint)mesh.Indices.Length;
    }

    unsafe void Attribute(uint index, int size, int offset, uint stride)
    {
        gl.VertexAttribPointer(index, size, VertexAttribPointerType.Float, false, stride, (void*)(offset * sizeof(float)));
        gl.EnableVertexAttribArray(index);
    }

    public void EndFrame() => meshes.EndFrame();

    public void LetGoUnused(int frames) => meshes.LetGoUnused(frames);

    public void Dispose() => meshes.Clear();

    sealed class Uploaded(uint array, uint vertices, uint indices)
    {
        public uint Array { get; } = array;

        public uint Vertices { get; } = vertices;

        public uint Indices { get; } = indices;

        public int Version { get; set; }

        public uint Count { get; set; }

        public void Delete(GL gl)
        {
            gl.DeleteVertexArray(Array);
            gl.DeleteBuffer(Vertices);
            gl.DeleteBuffer(Indices);
        }
    }
}
