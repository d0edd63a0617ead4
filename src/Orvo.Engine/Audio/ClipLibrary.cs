namespace Orvo.Engine.Audio;

/// <summary>
/// The app's sound clips, found by name: the file name of any <c>.ogg</c> under the resources'
/// <c>sounds</c> folder, whatever its area. "None" is the name of silence: it finds nothing and says nothing.
/// A name with no clip finds nothing and logs a warning naming it.
/// </summary>
public sealed class ClipLibrary
{
    /// <summary>The name that plays nothing, on purpose.</summary>
    public const string None = "None";

    /// <summary>Files larger than this are music or ambience, and are streamed rather than decoded whole.</summary>
    public const long StreamAboveBytes = 128 * 1024;

    const string Tag = "ClipLibrary";
    readonly Dictionary<string, AudioClip> clips = new(StringComparer.Ordinal);
    readonly Log log;
    readonly ThreadWarnings decodeWarnings;

    public ClipLibrary(Runtime runtime)
    {
        log = runtime.Log;
        decodeWarnings = new ThreadWarnings(runtime);
        var folder = Path.Combine(runtime.Platform.Files.ResourcesFolder, "sounds");
        if (!Directory.Exists(folder))
        {
            log.Warning(Tag, "Index", $"There is no sounds folder at '{folder}'.");
            return;
        }
        foreach (var file in new DirectoryInfo(folder).EnumerateFiles("*.ogg", SearchOption.AllDirectories))
        {
            var name = Path.GetFileNameWithoutExtension(file.Name);
            var path = file.FullName;
            if (!clips.TryAdd(name, new AudioClip(name, () => File.OpenRead(path), file.Length > StreamAboveBytes)))
                log.Warning(Tag, "Index", $"Two sound clips are named '{name}'; the first one found is used.");
        }
    }

    /// <summary>Adds (or replaces) a clip from Ogg data held in memory, as a content bundle brings its sounds.</summary>
    public AudioClip Add(string name, byte[] ogg)
    {
        var clip = new AudioClip(name, () => new MemoryStream(ogg, writable: false), ogg.Length > StreamAboveBytes);
        clips[name] = clip;
        return clip;
    }

    /// <summary>Takes away a clip added from memory, when its bundle is released; false when there was none.</summary>
    public bool Remove(string name) => clips.Remove(name);

    public IEnumerable<string> Names => clips.Keys;

    /// <summary>The clip of that exact name, starting its decoding in the background; null for "None" or a missing name.</summary>
    public AudioClip? Find(string name)
    {
        if (name == None)
            return null;
        if (!clips.TryGetValue(name, out var clip))
        {
            log.Warning(Tag, "Find", $"AudioClip with name: '{name}' doesn't exist.");
            return null;
        }
        Prepare(clip);
        return clip;
    }

    /// <summary>Whether a clip of that name exists, without warning or decoding.</summary>
    public bool Has(string name) => clips.ContainsKey(name);

    /// <summary>Starts decoding every short clip in the background, so that none waits when first played.</summary>
    public void PreloadAll()
    {
        foreach (var clip in clips.Values)
            Prepare(clip);
    }

    void Prepare(AudioClip clip)
    {
        if (clip.IsReady || !clip.TryClaimDecoding())
            return;
        ThreadPool.QueueUserWorkItem(_ =>
        {
            try
            {
                clip.Decode();
            }
            catch (Exception error)
            {
                decodeWarnings.Post(Tag, "Decode", $"The clip '{clip.Name}' could not be read: {error.Message}");
            }
        });
    }
}
