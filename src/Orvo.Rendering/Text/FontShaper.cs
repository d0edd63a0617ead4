using Orvo.Engine.Platform;
using Orvo.Engine.Text;
using SkiaSharp;

namespace Orvo.Rendering.Text;

/// <summary>
/// The run's text shaper: the app's typefaces from its fonts folder, shaped with HarfBuzz and painted by
/// Skia. A style's font names a file of that folder without ".ttf" ("Fredoka-SemiBold"); "Fredoka-" may be
/// left out. Equal requests get the same layout back, so a text drawn again costs a lookup. A host sets it
/// on the run: <c>runtime.Text = FontShaper.For(platform.Files)</c>.
/// </summary>
public sealed class FontShaper : ITextShaper, IDisposable
{
    /// <summary>Layouts kept before the cache starts afresh.</summary>
    const int CacheLimit = 2048;

    const string Family = "Fredoka-";

    readonly string folder;
    readonly Dictionary<string, FontFace> faces = [];
    readonly Dictionary<LayoutKey, ShapedText> cache = [];
    readonly SKPaint paint = new() { IsAntialias = true };

    public FontShaper(string fontFolder) => folder = fontFolder;

    /// <summary>The shaper for the fonts among an app's resources.</summary>
    public static FontShaper For(IFileStore files) => new(Path.Combine(files.ResourcesFolder, "fonts"));

    /// <summary>How many distinct layouts have been shaped: a text drawn again doesn't add one.</summary>
    public int Shaped { get; private set; }

    public bool RightToLeftWords
    {
        get => rightToLeftWords;
        set
        {
            if (value == rightToLeftWords)
                return;
            rightToLeftWords = value;
            cache.Clear();
        }
    }

    bool rightToLeftWords;

    public TextLayout Layout(string text, TextStyle style, Vector2 box)
    {
        var key = new LayoutKey(text, style, box);
        if (cache.TryGetValue(key, out var known))
            return known;
        if (cache.Count >= CacheLimit)
            cache.Clear();
        var made = new TextBuilder(Face(style.Font), text, style, box, rightToLeftWords).Build(paint);
        cache[key] = made;
        Shaped++;
        return made;
    }

    FontFace Face(string name)
    {
        if (faces.TryGetValue(name, out var face))
            return face;
        var path = Path.Combine(folder, name + ".ttf");
        if (!File.Exists(path))
            path = Path.Combine(folder, Family + name + ".ttf");
        if (!File.Exists(path))
        {
            var known = Directory.Exists(folder) ? string.Join(", ", Directory.GetFiles(folder, "*.ttf").Select(Path.GetFileNameWithoutExtension)) : "none";
            throw new ArgumentException($"There is no font '{name}' in the fonts folder; it has {known}.");
        }
        face = new FontFace(path);
        faces[name] = face;
        return face;
    }

    public void Dispose()
    {
        foreach (var face in faces.Values)
            face.Dispose();
        faces.Clear();
        cache.Clear();
        paint.Dispose();
    }

    readonly record struct LayoutKey(string Text, TextStyle Style, Vector2 Box);
}
