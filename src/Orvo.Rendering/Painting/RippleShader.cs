using Orvo.Engine.Drawing;
using SkiaSharp;

namespace Orvo.Rendering.Painting;

/// <summary>
/// The ripple as a Skia runtime shader: each pixel samples the picture a little inward or outward along the
/// line from the centre, by a wave that travels out in a short train of rings and dies away behind it.
/// </summary>
sealed class RippleShader : IDisposable
{
    const string Source = """
        uniform shader picture;
        uniform float2 centre;
        uniform float amplitude;
        uniform float wavelength;
        uniform float front;

        half4 main(float2 p) {
            float2 away = p - centre;
            float r = length(away);
            float behind = front - r;
            float train = clamp(1.0 - abs(behind - wavelength) / (wavelength * 1.5), 0.0, 1.0);
            float wave = sin(behind * 6.2831853 / wavelength) * amplitude * train;
            float2 direction = r > 0.001 ? away / r : float2(0.0, 0.0);
            return picture.eval(p + direction * wave);
        }
        """;

    readonly SKRuntimeEffect effect;

    public RippleShader()
    {
        effect = SKRuntimeEffect.CreateShader(Source, out var errors)
            ?? throw new InvalidOperationException($"The ripple shader did not compile: {errors}");
    }

    /// <summary>A shader over <paramref name="image"/>, whose pixels are <paramref name="density"/> to the engine pixel.</summary>
    public SKShader Build(SKImage image, RippleEffect ripple, float density)
    {
        using var picture = image.ToShader();
        var builder = new SKRuntimeShaderBuilder(effect);
        builder.Children["picture"] = picture;
        // The effect's centre counts from the bottom; the image's rows run down.
        builder.Uniforms["centre"] = new[] { ripple.Centre.X * image.Width, (1f - ripple.Centre.Y) * image.Height };
        builder.Uniforms["amplitude"] = ripple.Amplitude * density;
        builder.Uniforms["wavelength"] = MathF.Max(1f, ripple.Wavelength * density);
        builder.Uniforms["front"] = ripple.Age * ripple.Speed * density;
        return builder.Build();
    }

    public void Dispose() => effect.Dispose();
}
