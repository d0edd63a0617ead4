using HarfBuzzSharp;
using SkiaSharp;

namespace Orvo.Rendering.Text;

/// <summary>One typeface file, open for both shaping (glyphs and advances) and painting.</summary>
sealed class FontFace : IDisposable
{
    readonly Blob blob;
    readonly Face face;

    public FontFace(string path)
    {
        blob = Blob.FromFile(path);
        face = new Face(blob, 0);
        Shaping = new HarfBuzzSharp.Font(face);
        Typeface = SKTypeface.FromFile(path) ?? throw new InvalidDataException($"'{path}' is not a font Skia can read.");
        UnitsPerEm = face.UnitsPerEm;
        using var font = new SKFont(Typeface, UnitsPerEm);
        var metrics = font.Metrics;
        Ascent = -metrics.Ascent / UnitsPerEm;
        Descent = metrics.Descent / UnitsPerEm;
    }

    /// <summary>The HarfBuzz font, at its default scale of one unit per font unit.</summary>
    public HarfBuzzSharp.Font Shaping { get; }

    public SKTypeface Typeface { get; }

    public int UnitsPerEm { get; }

    /// <summary>How far glyphs reach above the baseline, as a fraction of the font size.</summary>
    public float Ascent { get; }

    /// <summary>How far glyphs reach below the baseline, as a fraction of the font size.</summary>
    public float Descent { get; }

    public void Dispose()
    {
        Shaping.Dispose();
        face.Dispose();
        blob.Dispose();
        Typeface.Dispose();
    }
}
