using Orvo.Engine.Drawing;
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;

namespace Orvo.App.Map.Surface;

/// <summary>
/// The map's tiles: kept in memory while recently drawn, on disk for a month, fetched from the tile address
/// when neither has them. Reading, fetching and decoding run off the frame; a tile that failed is asked for
/// again after a pause, so a service that is down costs a request every few seconds, not every frame.
/// </summary>
public sealed class TileStore(IHttp http, IImageDecoder? decoder, IClock clock, string pattern, string folder)
{
    const int MostKept = 192;
    const int MostLoading = 6;
    static readonly TimeSpan RetryAfter = TimeSpan.FromSeconds(4);
    static readonly TimeSpan KeptOnDisk = TimeSpan.FromDays(30);

    readonly Dictionary<TileKey, Entry> entries = [];
    int loading;
    long use;

    /// <summary>How many tiles are on their way.</summary>
    public int Loading => loading;

    /// <summary>How many tiles failed to come since the last one that did.</summary>
    public int Failures { get; private set; }

    /// <summary>The tile's pixels when they are here; otherwise the routine that brings them, for the caller to start, or null.</summary>
    public PixelImage? Get(TileKey key, out IEnumerator<Wait?>? fetch)
    {
        fetch = null;
        if (!entries.TryGetValue(key, out var entry))
            entries[key] = entry = new Entry();
        entry.Used = ++use;
        if (entry.Image is null && !entry.Busy && loading < MostLoading && clock.UtcNow >= entry.NotBefore)
            fetch = Fetch(key, entry);
        return entry.Image;
    }

    /// <summary>Forgets the tiles drawn least recently once there are too many.</summary>
    public void Trim()
    {
        if (entries.Count <= MostKept)
            return;
        foreach (var key in entries.Where(e => !e.Value.Busy).OrderBy(e => e.Value.Used).Take(entries.Count - MostKept).Select(e => e.Key).ToList())
            entries.Remove(key);
    }

    IEnumerator<Wait?> Fetch(TileKey key, Entry entry)
    {
        entry.Busy = true;
        loading++;
        var work = Task.Run(() => Bring(key));
        try
        {
            yield return Wait.For(work);
        }
        finally
        {
            entry.Busy = false;
            loading--;
        }
        if (work is { IsCompletedSuccessfully: true, Result: { } image })
        {
            entry.Image = image;
            Failures = 0;
        }
        else
        {
            entry.NotBefore = clock.UtcNow + RetryAfter;
            Failures++;
        }
    }

    async Task<PixelImage?> Bring(TileKey key)
    {
        if (decoder is null)
            return null;
        var file = key.File(folder);
        if ((File.Exists(file) || new FileInfo(file).LinkTarget is not null) && clock.UtcNow - File.GetLastWriteTimeUtc(file) < KeptOnDisk && Kept(file) is { } bytes && decoder.Decode(bytes) is { } kept)
            return kept;
        var answer = await http.Start(new HttpAsk("GET", key.Address(pattern)) { WantsBytes = true });
        if (answer.Status != 200 || decoder.Decode(answer.Bytes) is not { } fresh)
            return null;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            AtomicFile.Write(file, answer.Bytes);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A cache that can't be written only costs the fetch again next time; the tile still shows.
        }
        return fresh;
    }

    /// <summary>The kept tile's bytes, or null when it is missing or can't be one (a broken tile is simply fetched again).</summary>
    static byte[]? Kept(string file)
    {
        try
        {
            return DataFile.ReadAllBytes(file, LargestTile);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    /// <summary>A 256-pixel tile is tens of kilobytes; no honest one comes near this.</summary>
    const long LargestTile = 4 * 1024 * 1024;

    sealed class Entry
    {
        public PixelImage? Image;
        public bool Busy;
        public long Used;
        public DateTime NotBefore;
    }
}
