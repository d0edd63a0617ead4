using System.IO.Compression;
using Newtonsoft.Json;

namespace Orvo.App.Services.Content;

/// <summary>
/// A content bundle opened: a zip of data, never code, holding its index and its SVG pictures. It is read whole
/// into memory and nothing from it is written anywhere, so no name inside it can reach a folder. A bundle that
/// is too big, has too many or too large entries, or holds a picture that points outside itself is refused.
/// </summary>
public sealed class ContentBundle
{
    public const long MaxBytes = 16L * 1024 * 1024;
    const int MaxEntries = 64;
    const long MaxEntryBytes = 4L * 1024 * 1024;
    const int ReadChunk = 16 * 1024;
    const long MaxUnpackedBytes = 32L * 1024 * 1024;
    const string PictureExtension = ".svg";

    ContentBundle(ContentBundleIndex index, IReadOnlyDictionary<string, string> pictures)
    {
        Index = index;
        Pictures = pictures;
    }

    public ContentBundleIndex Index { get; }

    /// <summary>Each picture's name, without ".svg", to its SVG text.</summary>
    public IReadOnlyDictionary<string, string> Pictures { get; }

    /// <exception cref="ContentBundleException">The bundle can't be used.</exception>
    public static ContentBundle Open(string path)
    {
        try
        {
            var size = new FileInfo(path).Length;
            if (size > MaxBytes)
                throw new ContentBundleException($"The bundle is {size} bytes, more than the {MaxBytes} allowed.");
            using var zip = ZipFile.OpenRead(path);
            if (zip.Entries.Count > MaxEntries)
                throw new ContentBundleException($"The bundle holds {zip.Entries.Count} files, more than the {MaxEntries} allowed.");
            ContentBundleIndex? index = null;
            var pictures = new Dictionary<string, string>(StringComparer.Ordinal);
            long unpacked = 0;
            foreach (var entry in zip.Entries)
            {
                if (!ContentFileName.IsSafe(entry.FullName))
                    throw new ContentBundleException($"The bundle names a file '{entry.FullName}' outside its own folder.");
                unpacked += entry.Length;
                if (entry.Length > MaxEntryBytes || unpacked > MaxUnpackedBytes)
                    throw new ContentBundleException($"'{entry.FullName}' unpacks to more than the bundle may hold.");
                var text = Read(entry);
                if (entry.FullName == ContentBundleIndex.FileName)
                    index = JsonConvert.DeserializeObject<ContentBundleIndex>(text);
                else if (entry.FullName.EndsWith(PictureExtension, StringComparison.Ordinal))
                    pictures[entry.FullName[..^PictureExtension.Length]] = SafePicture.Checked(entry.FullName, text);
            }
            if (index is not { Scene.Length: > 0 })
                throw new ContentBundleException("The bundle has no index naming its scene.");
            foreach (var wanted in index.Swaps.Values.Concat(index.Adds.Select(a => a.Picture)))
                if (!pictures.ContainsKey(wanted))
                    throw new ContentBundleException($"The index asks for a picture '{wanted}' that the bundle lacks.");
            return new ContentBundle(index, pictures);
        }
        catch (Exception error) when (error is InvalidDataException or IOException or JsonException or UnauthorizedAccessException)
        {
            throw new ContentBundleException($"The bundle can't be read: {error.Message}", error);
        }
    }

    /// <summary>What is wrong with the bundle at the path, or null when it opens.</summary>
    public static string? Problem(string path)
    {
        try
        {
            Open(path);
            return null;
        }
        catch (ContentBundleException error)
        {
            return error.Message;
        }
    }

    static string Read(ZipArchiveEntry entry)
    {
        using var stream = entry.Open();
        using var reader = new StreamReader(stream);
        // A small buffer, reused for the whole entry: one the size of the cap cost megabytes for every entry.
        var buffer = new char[ReadChunk];
        var text = new System.Text.StringBuilder();
        int read;
        long bytes = 0;
        while ((read = reader.Read(buffer, 0, buffer.Length)) > 0)
        {
            bytes += read;
            if (bytes > MaxEntryBytes)
                throw new ContentBundleException($"'{entry.FullName}' unpacks to more than it says.");
            text.Append(buffer, 0, read);
        }
        return text.ToString();
    }
}
