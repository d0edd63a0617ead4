using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.Rendering.Pictures;

/// <summary>
/// The app's SVG art, read from the art folder on first use and kept as vectors: the source of every
/// picture's size and of the drawings that <see cref="PictureCache"/> turns into pixels.
/// </summary>
public sealed class PictureLibrary(string artFolder) : IPictureSizes, IDisposable
{
    readonly Dictionary<string, SvgSheet> sheets = [];

    public string ArtFolder { get; } = artFolder;

    public VectorArt Get(Picture picture)
    {
        var sheet = Sheet(picture.Path);
        return picture.Part is null ? sheet.Whole : sheet.Part(picture.Part);
    }

    public Bounds2 Box(Picture picture) => Get(picture).Box;

    public bool Exists(Picture picture)
    {
        if (!sheets.ContainsKey(picture.Path) && !File.Exists(FileOf(picture.Path)))
            return false;
        return picture.Part is null || Sheet(picture.Path).HasPart(picture.Part);
    }

    public void Add(string path, string svgText)
    {
        var sheet = SvgSheet.FromText(path, svgText);
        Remove(path);
        sheets[path] = sheet;
    }

    public void Remove(string path)
    {
        if (sheets.Remove(path, out var sheet))
            sheet.Dispose();
    }

    SvgSheet Sheet(string path)
    {
        if (sheets.TryGetValue(path, out var sheet))
            return sheet;
        var file = FileOf(path);
        if (!File.Exists(file))
            throw new FileNotFoundException($"There is no picture '{path}'.", file);
        sheet = new SvgSheet(file);
        sheets[path] = sheet;
        return sheet;
    }

    string FileOf(string path) => Path.Combine(ArtFolder, path + ".svg");

    public void Dispose()
    {
        foreach (var sheet in sheets.Values)
            sheet.Dispose();
        sheets.Clear();
    }
}
