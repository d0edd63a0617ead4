using Orvo.Engine.Drawing;

namespace Orvo.App.Kit.Theme;

/// <summary>How readable one colour is on another, by relative luminance, so words and icons pick the ink that reads.</summary>
public static class Contrast
{
    /// <summary>The least contrast for words.</summary>
    public const float ForText = 4.5f;

    /// <summary>The least contrast for icons and other bold shapes.</summary>
    public const float ForShapes = 3f;

    public static float Ratio(Colour a, Colour b)
    {
        var (light, dark) = (Luminance(a), Luminance(b));
        if (dark > light)
            (light, dark) = (dark, light);
        return (light + 0.05f) / (dark + 0.05f);
    }

    /// <summary>Cream where it reads well enough, else ink: cream looks friendlier on strong colours.</summary>
    public static Colour InkOn(Colour background, float needed) =>
        Ratio(Palette.Cream, background) >= needed || Ratio(Palette.Cream, background) >= Ratio(Palette.Ink, background)
            ? Palette.Cream
            : Palette.Ink;

    public static float Luminance(Colour c) => (0.2126f * Linear(c.R)) + (0.7152f * Linear(c.G)) + (0.0722f * Linear(c.B));

    static float Linear(float channel) =>
        channel <= 0.03928f ? channel / 12.92f : MathF.Pow((channel + 0.055f) / 1.055f, 2.4f);
}
