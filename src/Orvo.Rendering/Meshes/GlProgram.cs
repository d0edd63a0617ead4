using Silk.NET.OpenGL;

namespace Orvo.Rendering.Meshes;

/// <summary>
/// The one shader program meshes and their shadows are drawn with: vertex colours times the material's
/// colour and texture, shaded by the same soft light as <see cref="SoftLight"/> when lit.
/// </summary>
sealed class GlProgram : IDisposable
{
    const string VertexSource = """
        #version 330 core
        layout(location = 0) in vec3 position;
        layout(location = 1) in vec3 normal;
        layout(location = 2) in vec4 colour;
        layout(location = 3) in vec2 uv;
        uniform mat4 world;
        uniform mat4 viewProjection;
        out vec3 worldNormal;
        out vec4 vertexColour;
        out vec2 textureUv;
        void main() {
            gl_Position = viewProjection * (world * vec4(position, 1.0));
            worldNormal = mat3(world) * normal;
            vertexColour = colour;
            textureUv = uv;
        }
        """;

    const string FragmentSource = """
        #version 330 core
        in vec3 worldNormal;
        in vec4 vertexColour;
        in vec2 textureUv;
        uniform vec4 tint;
        uniform int lit;
        uniform int textured;
        uniform sampler2D picture;
        uniform vec3 lightDirection;
        uniform vec3 lightColour;
        uniform vec3 ambient;
        uniform float wrap;
        uniform float sunShare;
        out vec4 result;
        void main() {
            vec4 albedo = tint * vertexColour;
            if (textured == 1) albedo *= texture(picture, textureUv);
            vec3 colour = albedo.rgb;
            if (lit == 1) {
                float facing = dot(normalize(worldNormal), -lightDirection);
                float sun = max(0.0, (facing + wrap) / (1.0 + wrap)) * sunShare;
                colour = min(vec3(1.0), albedo.rgb * (ambient + lightColour * sun));
            }
            result = vec4(colour * albedo.a, albedo.a);
        }
        """;

    readonly GL gl;

    public GlProgram(GL gl)
    {
        this.gl = gl;
        var vertex = Compile(ShaderType.VertexShader, VertexSource);
        var fragment = Compile(ShaderType.FragmentShader, FragmentSource);
        Handle = gl.CreateProgram();
        gl.AttachShader(Handle, vertex);
        gl.AttachShader(Handle, fragment);
        gl.LinkProgram(Handle);
        gl.GetProgram(Handle, ProgramPropertyARB.LinkStatus, out var linked);
        gl.DeleteShader(vertex);
        gl.DeleteShader(fragment);
        if (linked == 0)
            throw new InvalidOperationException($"The mesh shader did not link: {gl.GetProgramInfoLog(Handle)}");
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
        var copy = matrix;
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
