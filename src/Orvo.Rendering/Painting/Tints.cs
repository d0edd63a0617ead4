using Orvo.Engine.Drawing;
using SkiaSharp;

namespace Orvo.Rendering.Painting;

/// <summary>Colour filters that multiply a picture by a tint, made once for each tint in use.</summary>
sealed class Tints : IDisposable
{
    const int MostKept = 512;

    readonly Dictionary<uint, SKColorFilter> filters = [];

    public static SKColor ToSkia(Colour colour) => new(To8(colour.R), To8(colour.G), To8(colour.B), To8(colour.A));

    /// <summary>The filter for a tint, or null for plain white, which changes nothing.</summary>
    public SKColorFilter? For(Colour tint)
    {
        var colour = ToSkia(tint);
        if (colour == SKColors.White)
            return null;
        if (filters.TryGetValue((uint)colour, out var filter))
            return filter;
        if (filters.Count >= MostKept)
            Dispose();
        filter = SKColorFilter.CreateBlendMode(colour, SKBlendMode.Modulate);
        filters[(uint)colour] = filter;
        return filter;
    }

    static byte To8(float channel) => (byte)MathF.Round(Math.Clamp(channel, 0f, 1f) * 255f);

    public void Dispose()
    {
        foreach (var filter in filters.Values)
            filter.Dispose();
        filters.Clear();
    }
}
