using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.Rendering.Pictures;

/// <summary>
/// The app's SVG art, read from the art folder on first use and kept as vectors: the source of every
/// picture's size and of the drawings that <see cref="PictureCache"/> turns into pixels. A file may be read
/// ahead on a worker; the library itself is used from the frame's thread only.
/// </summary>
public sealed class PictureLibrary(string artFolder) : IPictureSizes, IDisposable
{
    readonly Dictionary<string, SvgSheet> sheets = [];
    readonly Dictionary<string, Task<SvgSheet>> reading = [];

    public string ArtFolder { get; } = artFolder;

    public VectorArt Get(Picture picture)
    {
        var sheet = Sheet(picture.Path);
        return picture.Part is null ? sheet.Whole : sheet.Part(picture.Part);
    }

    public Bounds2 Box(Picture picture) => Get(picture).Box;

    /// <summary>The picture's art if it has been read (and its part cut) already, so that it may have been drawn; null otherwise. Reads nothing.</summary>
    public VectorArt? Loaded(Picture picture) =>
        !sheets.TryGetValue(picture.Path, out var sheet) ? null : picture.Part is null ? sheet.Whole : sheet.CutAlready(picture.Part);

    public bool Exists(Picture picture)
    {
        if (!sheets.ContainsKey(picture.Path) && !File.Exists(FileOf(picture.Path)))
            return false;
        return picture.Part is null || Sheet(picture.Path).HasPart(picture.Part);
    }

    public Task ReadAhead(Picture picture)
    {
        if (sheets.ContainsKey(picture.Path))
            return Task.CompletedTask;
        if (!reading.TryGetValue(picture.Path, out var read))
        {
            // The part asked for is cut out of its sheet on the worker too: the sheet is the worker's alone
            // until the frame takes it.
            var (path, part) = (picture.Path, picture.Part);
            reading[path] = read = Task.Run(() =>
            {
                var sheet = Read(path);
                if (part is not null && sheet.HasPart(part))
                    sheet.Part(part);
                return sheet;
            });
        }
        return read;
    }

    public Task Prepare(IReadOnlyList<Picture> pictures)
    {
        List<(SvgSheet? Sheet, Task<SvgSheet>? Reading, string? Part)>? cuts = null;
        foreach (var picture in pictures)
        {
            var part = picture.Part;
            if (sheets.TryGetValue(picture.Path, out var sheet))
            {
                if (part is not null && !sheet.IsCut(part))
                    (cuts ??= []).Add((sheet, null, part));
            }
            else
            {
                // A sheet not read yet is read ahead, and its parts cut once it is whole; the frame takes the
                // sheet from the reading when it first shows it.
                ReadAhead(picture);
                (cuts ??= []).Add((null, reading[picture.Path], part));
            }
        }
        if (cuts is null)
            return Task.CompletedTask;
        // One part at a time, each under the sheet's lock, so the frame waits for at most one part it also wants.
        // A missing part or a broken file is passed over here: the picture's first use reports it.
        return Task.Run(() =>
        {
            foreach (var (sheet, read, part) in cuts)
            {
                try
                {
                    var whole = sheet ?? read!.GetAwaiter().GetResult();
                    if (part is not null && !whole.IsCut(part) && whole.HasPart(part))
                        whole.Part(part);
                }
                catch (Exception error) when (error is IOException or InvalidDataException or KeyNotFoundException or FormatException
                    or ObjectDisposedException or UnauthorizedAccessException or System.Xml.XmlException)
                {
                }
            }
        });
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
        if (reading.Remove(path, out var read))
            read.ContinueWith(r => r.Result.Dispose(), TaskContinuationOptions.OnlyOnRanToCompletion);
    }

    SvgSheet Sheet(string path)
    {
        if (sheets.TryGetValue(path, out var sheet))
            return sheet;
        if (reading.Remove(path, out var read))
        {
            // Waits if the worker hasn't finished; a file that failed there fails here, as a plain read would.
            sheet = read.GetAwaiter().GetResult();
            sheets[path] = sheet;
            return sheet;
        }
        sheet = Read(path);
        sheets[path] = sheet;
        return sheet;
    }

    SvgSheet Read(string path)
    {
        var file = FileOf(path);
        if (!File.Exists(file))
            throw new FileNotFoundException($"There is no picture '{path}'.", file);
        return new SvgSheet(file);
    }

    string FileOf(string path) => Path.Combine(ArtFolder, path + ".svg");

    public void Dispose()
    {
        foreach (var path in reading.Keys.ToList())
            Remove(path);
        foreach (var sheet in sheets.Values)
            sheet.Dispose();
        sheets.Clear();
    }
}
