using System.IO.Compression;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;

namespace Orvo.LocalCloud.Content;

/// <summary>
/// The content packs the storage offers, from a folder of the repository: a catalogue, and for each pack a
/// folder of its index and pictures that is zipped on first request. The manifest lists the catalogue and
/// every pack, stamped with the time their files last changed.
/// </summary>
public sealed class PackShelf(string? folder, DateTime? time)
{
    public const string Catalogue = "catalogue.json";
    public const string BundleExtension = ".motra3d";

    readonly Dictionary<string, byte[]> zipped = [];

    /// <summary>The catalogue's text, or null when the storage offers no content.</summary>
    public string? CatalogueText => folder is not null && File.Exists(Path.Combine(folder, Catalogue)) ? File.ReadAllText(Path.Combine(folder, Catalogue)) : null;

    /// <summary>The ids of the packs offered.</summary>
    public IReadOnlyList<string> Ids => folder is null || !Directory.Exists(folder)
        ? []
        : [.. Directory.GetDirectories(folder).Select(Path.GetFileName).OfType<string>().Order(StringComparer.Ordinal)];

    public DateTime Time => time ?? (folder is null || !Directory.Exists(folder)
        ? DateTime.UnixEpoch
        : Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(File.GetLastWriteTimeUtc).DefaultIfEmpty(DateTime.UnixEpoch).Max());

    /// <summary>The manifest of the content for an app version.</summary>
    public string Manifest(string version)
    {
        var stamp = Time.ToString("yyyy-MM-ddTHH:mm:ss", System.Globalization.CultureInfo.InvariantCulture);
        var lines = new List<object>();
        if (CatalogueText is { } catalogue)
            lines.Add(new { FileName = $"settings_dlc_{version}.txt", HashCode = Digest(catalogue), OptionalDownload = false, TimeStamp = stamp });
        foreach (var id in Ids)
            lines.Add(new { FileName = $"{id}_{version}{BundleExtension}", HashCode = "", OptionalDownload = true, TimeStamp = stamp });
        return JsonSerializer.Serialize(new { Lines = lines, TimeStamp = stamp });
    }

    /// <summary>A pack's bundle, zipped once, or null when no such pack is offered.</summary>
    public byte[]? Bundle(string id)
    {
        if (!Ids.Contains(id, StringComparer.Ordinal))
            return null;
        lock (zipped)
        {
            if (!zipped.TryGetValue(id, out var bytes))
                zipped[id] = bytes = Zip(Path.Combine(folder!, id));
            return bytes;
        }
    }

    /// <summary>A game container's bundle: its index names the game's first scene, and its pictures are the game's own.</summary>
    public static byte[] Container(string gameId) =>
        Zip([("index.json", Encoding.UTF8.GetBytes(JsonSerializer.Serialize(new { Scene = gameId })))]);

    static byte[] Zip(string packFolder) =>
        Zip([.. Directory.GetFiles(packFolder).Order(StringComparer.Ordinal).Select(file => (Path.GetFileName(file), File.ReadAllBytes(file)))]);

    static byte[] Zip(IEnumerable<(string Name, byte[] Bytes)> files)
    {
        using var memory = new MemoryStream();
        using (var zip = new ZipArchive(memory, ZipArchiveMode.Create, leaveOpen: true))
            foreach (var (name, bytes) in files)
            {
                using var entry = zip.CreateEntry(name, CompressionLevel.Optimal).Open();
                entry.Write(bytes);
            }
        return memory.ToArray();
    }

    /// <summary>The manifest's digest of a text: MD5 of its UTF-8 bytes, read back as text, as the app computes it.</summary>
    static string Digest(string text) => Encoding.Default.GetString(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
