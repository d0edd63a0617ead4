using Orvo.Engine.Drawing;

namespace Orvo.Engine.Particles;

/// <summary>Colours along a particle's life (0 born, 1 gone), blended straight between keys: tints and fade-outs.</summary>
public sealed class ColourRamp
{
    readonly (float Time, Colour Colour)[] keys;

    public ColourRamp(params (float Time, Colour Colour)[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A colour ramp needs a key.", nameof(keys));
        this.keys = [.. keys.OrderBy(k => k.Time)];
    }

    /// <summary>Opaque white that fades out over the last part of life, from <paramref name="from"/> on.</summary>
    public static ColourRamp FadeOut(float from = 0.7f) => new((0f, Colour.White), (from, Colour.White), (1f, Colour.White.WithAlpha(0f)));

    public Colour Evaluate(float t)
    {
        if (t <= keys[0].Time)
            return keys[0].Colour;
        for (var i = 1; i < keys.Length; i++)
            if (t <= keys[i].Time)
                return Colour.Lerp(keys[i - 1].Colour, keys[i].Colour, (t - keys[i - 1].Time) / (keys[i].Time - keys[i - 1].Time));
        return keys[^1].Colour;
    }
}
