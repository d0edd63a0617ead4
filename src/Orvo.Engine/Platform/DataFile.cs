using System.Text;

namespace Orvo.Engine.Platform;

/// <summary>
/// The one way the app reads a file it keeps or caches. It reads only a plain file of its own: a link is not
/// followed (whatever it points at is none of the app's business), and a file larger than it could honestly
/// be is refused before it fills the memory. Text must be UTF-8. Everything refused is an
/// <see cref="UnfitFileException"/>, an <see cref="IOException"/>, so readers that already handle a file that
/// can't be read handle these too.
/// </summary>
public static class DataFile
{
    /// <summary>Far more than any record, queue or cache entry of the app's grows to.</summary>
    public const long DefaultLimit = 16 * 1024 * 1024;

    static readonly UTF8Encoding StrictUtf8 = new(encoderShouldEmitUTF8Identifier: false, throwOnInvalidBytes: true);

    /// <exception cref="FileNotFoundException">There is no file.</exception>
    /// <exception cref="UnfitFileException">It is a link, not a plain file, or larger than <paramref name="limit"/>.</exception>
    /// <exception cref="UnauthorizedAccessException">It may not be read, or is a folder.</exception>
    public static byte[] ReadAllBytes(string path, long limit = DefaultLimit)
    {
        var info = new FileInfo(path);
        if (info.LinkTarget is not null)
            throw new UnfitFileException(path, $"is a link to {info.LinkTarget}, not a file of the app's own");
        if (!info.Exists)
            throw Directory.Exists(path) ? new UnauthorizedAccessException($"{path} is a folder, not a file.") : new FileNotFoundException($"{path} is missing.", path);
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.Read);
        if (stream.CanSeek && stream.Length > limit)
            throw TooLarge(path, limit);
        // Count what arrives rather than trust the length: a device or a growing file has none.
        using var kept = new MemoryStream(stream.CanSeek ? (int)stream.Length : 0);
        var buffer = new byte[64 * 1024];
        int got;
        while ((got = stream.Read(buffer)) > 0)
        {
            if (kept.Length + got > limit)
                throw TooLarge(path, limit);
            kept.Write(buffer, 0, got);
        }
        return kept.ToArray();
    }

    static UnfitFileException TooLarge(string path, long limit) => new(path, $"is larger than the {limit} bytes such a file can be");

    /// <summary>The file as UTF-8 text (a leading byte-order mark is dropped).</summary>
    /// <exception cref="UnfitFileException">As <see cref="ReadAllBytes"/>, or the bytes aren't UTF-8.</exception>
    public static string ReadAllText(string path, long limit = DefaultLimit)
    {
        var bytes = ReadAllBytes(path, limit);
        var start = bytes.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
        try
        {
            return StrictUtf8.GetString(bytes, start, bytes.Length - start);
        }
        catch (DecoderFallbackException)
        {
            throw new UnfitFileException(path, "isn't UTF-8 text");
        }
    }
}

/// <summary>A file that is there but can't be one the app wrote: a link, not a plain file, too large, or not UTF-8.</summary>
public sealed class UnfitFileException(string path, string reason) : IOException($"{path} {reason}.")
{
    public string FilePath { get; } = path;
}
