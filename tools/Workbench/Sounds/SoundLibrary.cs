using System.Security.Cryptography;
using System.Text;

namespace Workbench.Sounds;

/// <summary>The sources of all clips, by name. Names are unique across areas, because the app finds a clip by its name alone.</summary>
sealed class SoundLibrary(string folder)
{
    /// <summary>Raise this when a change to the renderer should reach every clip.</summary>
    const int RendererVersion = 1;
    const int DeepestNesting = 16;

    readonly OrderedDictionary<string, ClipSource> clips = [];

    public IEnumerable<ClipSource> Clips => clips.Values;

    public ClipSource this[string name] => clips.GetValueOrDefault(name) ?? throw new SoundException($"There is no clip named '{name}'.");

    public static SoundLibrary Read(string folder)
    {
        var library = new SoundLibrary(folder);
        foreach (var clip in library.Files("*.abc").SelectMany(ScoreFile.Read).Concat(library.Files("*.sounds").SelectMany(RecipeFile.Read)))
        {
            if (!library.clips.TryAdd(clip.Name, clip))
                throw new SoundException($"{clip.Origin}: '{clip.Name}' is already made by {library[clip.Name].Origin}.");
        }
        return library;
    }

    /// <summary>Parses one clip's source, so that a fault in it names the file and the line.</summary>
    public static ClipSource At(string path, int line, Func<ClipSource> parse)
    {
        try
        {
            return parse();
        }
        catch (SoundException error)
        {
            throw new SoundException($"{Path.GetFileName(path)}:{line}: {error.Message}");
        }
    }

    public IEnumerable<string> FilesWithoutSource(string? area) => Files("*.ogg")
        .Where(file => area is null || Path.GetFileName(Path.GetDirectoryName(file)) == area)
        .Except(Clips.Select(clip => clip.OggPath));

    /// <summary>A hash of the clip's source and of every clip mixed into it.</summary>
    public string Fingerprint(ClipSource clip, int depth = 0)
    {
        if (depth > DeepestNesting)
            throw new SoundException($"'{clip.Name}' is made from itself.");
        var borrowed = clip.Layers.OfType<ClipLayer>().Select(layer => Fingerprint(this[layer.Name], depth + 1));
        var hash = SHA256.HashData(Encoding.UTF8.GetBytes($"{RendererVersion} {clip.Text} {string.Concat(borrowed)}"));
        return Convert.ToHexStringLower(hash, 0, 8);
    }

    IEnumerable<string> Files(string pattern) =>
        Directory.GetFiles(folder, pattern, SearchOption.AllDirectories).Order(StringComparer.Ordinal);
}
