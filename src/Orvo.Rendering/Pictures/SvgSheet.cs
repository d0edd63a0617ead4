using System.Globalization;
using System.Xml.Linq;
using SkiaSharp;
using Svg.Skia;

namespace Orvo.Rendering.Pictures;

/// <summary>
/// One SVG file: the whole picture, and any element marked with an id and a <c>data-box</c> as a picture of
/// its own. A part is drawn alone, in its own frame, with the file's shared definitions (clip paths, gradients).
/// Parts may be cut out on a worker while the frame uses the sheet: the parts are looked up and cut under a lock.
/// </summary>
sealed class SvgSheet : IDisposable
{
    static readonly XNamespace SvgNamespace = "http://www.w3.org/2000/svg";

    /// <summary>One drawing is recorded at a time, so that a sheet read ahead on a worker never meets another in the SVG reader.</summary>
    static readonly Lock Recording = new();

    readonly XDocument document;
    readonly Dictionary<string, VectorArt> parts = [];
    readonly Lock gate = new();
    bool disposed;

    public SvgSheet(string file)
        : this(file, XDocument.Load(file))
    {
    }

    SvgSheet(string name, XDocument document)
    {
        Name = name;
        this.document = document;
        Whole = Record(document.ToString(SaveOptions.DisableFormatting), ViewBoxOf(document.Root!));
    }

    /// <summary>A sheet from its text; a text that isn't SVG fails with <see cref="InvalidDataException"/>.</summary>
    public static SvgSheet FromText(string name, string svgText)
    {
        try
        {
            var document = XDocument.Parse(svgText);
            if (document.Root?.Name != SvgNamespace + "svg")
                throw new InvalidDataException($"'{name}' is not an SVG picture.");
            return new SvgSheet(name, document);
        }
        catch (Exception error) when (error is System.Xml.XmlException or FormatException or IndexOutOfRangeException)
        {
            throw new InvalidDataException($"'{name}' is not readable as a picture: {error.Message}", error);
        }
    }

    public string Name { get; }

    public VectorArt Whole { get; }

    public bool HasPart(string id)
    {
        lock (gate)
            return parts.ContainsKey(id) || FindPart(id) is not null;
    }

    /// <summary>Whether the part has been cut out already, so that drawing it costs no reading of the sheet.</summary>
    public bool IsCut(string id)
    {
        lock (gate)
            return parts.ContainsKey(id);
    }

    /// <summary>The part if it has been cut out already, without reading the sheet for it; null otherwise.</summary>
    public VectorArt? CutAlready(string id)
    {
        lock (gate)
            return parts.GetValueOrDefault(id);
    }

    public VectorArt Part(string id)
    {
        lock (gate)
            return CutPart(id);
    }

    VectorArt CutPart(string id)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (parts.TryGetValue(id, out var found))
            return found;
        var element = FindPart(id) ?? throw new KeyNotFoundException($"'{Name}' has no part '{id}' with a data-box.");
        var box = Parse((string)element.Attribute("data-box")!);
        var alone = new XElement(SvgNamespace + "svg",
            new XAttribute("viewBox", Format(box)),
            document.Descendants(SvgNamespace + "defs"),
            element);
        var art = Record(alone.ToString(SaveOptions.DisableFormatting), box);
        parts[id] = art;
        return art;
    }

    XElement? FindPart(string id) =>
        document.Descendants().FirstOrDefault(e => (string?)e.Attribute("id") == id && e.Attribute("data-box") is not null);

    static VectorArt Record(string svgText, SKRect viewBox)
    {
        lock (Recording)
        {
            using var svg = SKSvg.CreateFromSvg(svgText);
            var drawing = svg.Picture ?? throw new InvalidDataException("The SVG drew nothing.");
            // The loader owns its picture, so keep a copy that outlives it.
            using var recorder = new SKPictureRecorder();
            recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
            return new VectorArt(recorder.EndRecording(), viewBox);
        }
    }

    static SKRect ViewBoxOf(XElement root)
    {
        if ((string?)root.Attribute("viewBox") is { } viewBox)
            return Parse(viewBox);
        var width = float.Parse((string?)root.Attribute("width") ?? "0", CultureInfo.InvariantCulture);
        var height = float.Parse((string?)root.Attribute("height") ?? "0", CultureInfo.InvariantCulture);
        return SKRect.Create(width, height);
    }

    static SKRect Parse(string box)
    {
        var n = box.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(s => float.Parse(s, CultureInfo.InvariantCulture)).ToArray();
        if (n.Length != 4)
            throw new FormatException($"'{box}' is not a box of four numbers.");
        return SKRect.Create(n[0], n[1], n[2], n[3]);
    }

    static string Format(SKRect box) => string.Create(CultureInfo.InvariantCulture, $"{box.Left} {box.Top} {box.Width} {box.Height}");

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            Whole.Dispose();
            foreach (var part in parts.Values)
                part.Dispose();
        }
    }
}
