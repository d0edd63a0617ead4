/*
 * The vertex stage places each point and turns its normal into world space, and the fragment stage
 * colours it from the uniforms whose locations GlProgram looks up.
 */
namespace Orvo.Rendering.Meshes;

/// <summary>
/// The GLSL of the mesh program: vertex colours times the material's colour and texture, shaded when lit
/// by the same soft light as <see cref="SoftLight"/>, written out premultiplied for Skia to lay down.
/// </summary>
static class MeshShaders
{
    /// <summary>
    /// Locations 0 to 3 must agree with the vertex attributes set up for drawing.
    /// </summary>
    public const string Vertex = """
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

    /// <summary>
    /// For textured, 0 skips the picture, 2 divides premultiplied colours by their alpha (unless
    /// that is zero), and other values take them as they are. The light direction points the way
    /// light travels, hence the minus. Wrap carries light past the edge: with wrap 0.5, a facing of
    /// -0.2 gives 0.3 / 1.5 = 0.2 before sunShare, where plain shading gives 0. Lit colours stop at
    /// 1 before alpha multiplies them, so no channel of a lit result exceeds its alpha.
    /// </summary>
    public const string Fragment = """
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
            if (textured != 0) {
                vec4 picked = texture(picture, textureUv);
                // A painting on the GPU holds premultiplied colours: straightened before they are tinted and lit.
                if (textured == 2 && picked.a > 0.0) picked.rgb /= picked.a;
                albedo *= picked;
            }
            vec3 colour = albedo.rgb;
            if (lit == 1) {
                float facing = dot(normalize(worldNormal), -lightDirection);
                float sun = max(0.0, (facing + wrap) / (1.0 + wrap)) * sunShare;
                colour = min(vec3(1.0), albedo.rgb * (ambient + lightColour * sun));
            }
            result = vec4(colour * albedo.a, albedo.a);
        }
        """;
}
