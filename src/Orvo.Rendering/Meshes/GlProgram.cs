/*
 * Building the program compiles both sources from MeshShaders, links them and looks up the uniform
 * locations once, so drawing code can set inputs without asking GL by name. A failed compile or
 * link throws with GL's own log. The constructor, SetMatrix and Dispose all need the GL context
 * current.
 */
using Silk.NET.OpenGL;

namespace Orvo.Rendering.Meshes;

/// <summary>The one shader program meshes and their shadows are drawn with, and where its inputs are.</summary>
sealed class GlProgram : IDisposable
{
    readonly GL gl;

    public GlProgram(GL gl)
    {
        this.gl = gl;
        var vertex = Compile(ShaderType.VertexShader, MeshShaders.Vertex);
        var fragment = Compile(ShaderType.FragmentShader, MeshShaders.Fragment);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vertex);
        gl.AttachShader(Handle, fragment);
        gl.LinkProgram(Handle);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out var linked);
        // Once attached, a shader is only marked for deletion here; GL frees it when the program
        // goes.
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        if (linked == 0)
            throw new InvalidOperationException($"The mesh shader did not link: {gl.GetProgramInfoLog(Handle)}");
        // These names must match the uniforms in MeshShaders. GL gives -1 for a name the linked
        // program doesn't use, and setting a uniform at -1 is silently ignored, so a misspelling
        // shows as a wrong picture, not an error.
        World = gl.GetUniformLocation(Handle, "world");
        ViewProjection = gl.GetUniformLocation(Handle, "viewProjection");
        Tint = gl.GetUniformLocation(Handle, "tint");
        Lit = gl.GetUniformLocation(Handle, "lit");
        Textured = gl.GetUniformLocation(Handle, "textured");
        Picture = gl.GetUniformLocation(Handle, "picture");
        LightDirection = gl.GetUniformLocation(Handle, "lightDirection");
        LightColour = gl.GetUniformLocation(Handle, "lightColour");
        Ambient = gl.GetUniformLocation(Handle, "ambient");
        Wrap = gl.GetUniformLocation(Handle, "wrap");
        SunShare = gl.GetUniformLocation(Handle, "sunShare");
    }

    public uint Handle { get; }

    public int World { get; }

    public int ViewProjection { get; }

    public int Tint { get; }

    public int Lit { get; }

    public int Textured { get; }

    public int Picture { get; }

    public int LightDirection { get; }

    public int LightColour { get; }

    public int Ambient { get; }

    public int Wrap { get; }

    public int SunShare { get; }

    /// <summary>Sets a matrix as the engine writes them: row vectors, so the shader multiplies on the left.</summary>
    public unsafe void SetMatrix(int location, in Matrix4x4 matrix)
    {
        // A local copy has a fixed address to pass, which an in parameter lacks without pinning.
        var copy = matrix;
        // Untransposed, each row in memory becomes a GLSL column, so the translation in M41 to M43
        // lands in the fourth column. This sets the program in use, so Handle must be bound first.
        gl.UniformMatrix4(location, 1, false, (float*)&copy);
    }

    uint Compile(ShaderType type, string source)
    {
        var shader = gl.CreateShader(type);
        gl.ShaderSource(shader, source);
        gl.CompileShader(shader);
        gl.GetShader(shader, ShaderParameterName.CompileStatus, out var compiled);
        if (compiled == 0)
            throw new InvalidOperationException($"The mesh {type} did not compile: {gl.GetShaderInfoLog(shader)}");
        return shader;
    }

    public void Dispose() => gl.DeleteProgram(Handle);
}
