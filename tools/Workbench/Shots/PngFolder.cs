using Orvo.Engine.Drawing;
using Orvo.Tests.Journeys;
using SkiaSharp;

namespace Workbench.Shots;

/// <summary>
/// Saves each shot as <c>DIR/area/name.png</c>; when another journey of the area took a shot of that name
/// already, as <c>name-2.png</c> and on, so no picture is written over.
/// </summary>
sealed class PngFolder(string folder) : IShotSink
{
    public List<string> Saved { get; } = [];

    public void Save(string area, string name, PixelImage frame)
    {
        var file = Path.Combine(folder, area, name + ".png");
        for (var again = 2; Saved.Contains(file); again++)
            file = Path.Combine(folder, area, $"{name}-{again}.png");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var info = new SKImageInfo(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, frame.Pixels);
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        using (var stream = File.Create(file))
            png.SaveTo(stream);
        Saved.Add(file);
    }
}
