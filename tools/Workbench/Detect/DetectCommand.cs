using System.Diagnostics;
using System.Runtime;
using Orvo.Engine.Tracking;
using SkiaSharp;

namespace Workbench.Detect;

/// <summary>Prints, for each PNG in a folder, the tags found in it and the milliseconds from its pixels to that answer.</summary>
static class DetectCommand
{
    /// <summary>Longer than the runtime waits between its rounds of optimising, even on a single core.</summary>
    static readonly TimeSpan QuietTime = TimeSpan.FromSeconds(Environment.ProcessorCount > 1 ? 0.5 : 2.2);

    /// <summary>Rarely called methods go on being compiled one by one, and aren't worth waiting for.</summary>
    const int Stragglers = 4;

    public static int Run(string folder)
    {
        if (!Directory.Exists(folder))
        {
            Console.Error.WriteLine($"There is no folder '{folder}'.");
            return 1;
        }

        var files = Directory.GetFiles(folder, "*.png", new EnumerationOptions { MatchCasing = MatchCasing.CaseInsensitive });
        Array.Sort(files, StringComparer.Ordinal);
        var recogniser = new MarkerRecogniser(MarkerPattern.Tags);
        Warm(recogniser, files);

        var allRead = true;
        foreach (var file in files)
        {
            if (Picture.Load(file) is not { } picture)
            {
                Console.Error.WriteLine($"'{file}' is not a picture.");
                allRead = false;
                continue;
            }

            var start = Stopwatch.GetTimestamp();
            var markers = recogniser.Find(picture.Pixels, picture.Width, picture.Height);
            var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            var colours = string.Join(',', markers.Select(marker => marker.Pattern.Name).Distinct().Order().DefaultIfEmpty("-"));
            Console.WriteLine(FormattableString.Invariant($"{Path.GetFileName(file)}\t{colours}\t{milliseconds:0.00}"));
        }
        return allRead ? 0 : 1;
    }

    /// <summary>Lets the runtime optimise the recogniser first, as a running camera would. Each file is then timed once.</summary>
    static void Warm(MarkerRecogniser recogniser, string[] files)
    {
        var pictures = files.Take(8).Select(Picture.Load).OfType<Picture>().ToList();
        for (var quiet = Stopwatch.StartNew(); pictures.Count > 0 && quiet.Elapsed < QuietTime;)
        {
            var compiled = JitInfo.GetCompiledMethodCount();
            pictures.ForEach(picture => recogniser.Find(picture.Pixels, picture.Width, picture.Height));
            if (JitInfo.GetCompiledMethodCount() > compiled + Stragglers)
                quiet.Restart();
        }
    }

    sealed record Picture(byte[] Pixels, int Width, int Height)
    {
        public static Picture? Load(string file)
        {
            using var codec = SKCodec.Create(file);
            if (codec is null)
                return null;
            using var bitmap = SKBitmap.Decode(codec, new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888));
            return bitmap is null ? null : new Picture(bitmap.Bytes, bitmap.Width, bitmap.Height);
        }
    }
}
