namespace Orvo.Rendering.Painting;

/// <summary>
/// Resources made for things being drawn (surfaces, GPU buffers), kept while those things are drawn and let
/// go a while after they stop, so scenes that come and go do not pile up memory. Lookups allocate nothing.
/// </summary>
sealed class KeptResources<TKey, TValue>(Action<TValue> release, int keepUnusedFrames = 600) where TKey : class
{
    const int SweepEveryFrames = 120;

    readonly Dictionary<TKey, (TValue Value, int LastUsed)> kept = new(ReferenceEqualityComparer.Instance);
    readonly List<TKey> stale = [];
    int frame;

    public int Count => kept.Count;

    public bool TryGet(TKey key, out TValue value)
    {
        if (kept.TryGetValue(key, out var found))
        {
            kept[key] = (found.Value, frame);
            value = found.Value;
            return true;
        }
        value = default!;
        return false;
    }

    /// <summary>Counts what is kept for <paramref name="key"/>, if anything, as used this frame.</summary>
    public void Keep(TKey key) => TryGet(key, out _);

    /// <summary>Keeps <paramref name="value"/> for <paramref name="key"/>, releasing any it replaces.</summary>
    public void Set(TKey key, TValue value)
    {
        if (kept.TryGetValue(key, out var old) && !ReferenceEquals(old.Value, value))
            release(old.Value);
        kept[key] = (value, frame);
    }

    /// <summary>Releases at once what is kept for the keys that <paramref name="done"/> picks.</summary>
    public void LetGo(Func<TKey, bool> done)
    {
        foreach (var (key, _) in kept)
            if (done(key))
                stale.Add(key);
        ReleaseStale();
    }

    public void EndFrame()
    {
        if (++frame % SweepEveryFrames == 0)
            LetGoUnused(keepUnusedFrames);
    }

    /// <summary>Releases what no frame has used for more than <paramref name="frames"/> frames.</summary>
    public void LetGoUnused(int frames)
    {
        foreach (var (key, entry) in kept)
            if (frame - entry.LastUsed > frames)
                stale.Add(key);
        ReleaseStale();
    }

    void ReleaseStale()
    {
        foreach (var key in stale)
        {
            release(kept[key].Value);
            kept.Remove(key);
        }
        stale.Clear();
    }

    public void Clear()
    {
        foreach (var entry in kept.Values)
            release(entry.Value);
        kept.Clear();
    }
}
