namespace Workbench.Sounds;

/// <summary>What one clip is made from. <paramref name="Text"/> is its source as written, which decides when to render again.</summary>
sealed record ClipSource(string Name, string SourcePath, int Line, string Text, ClipOptions Options, IReadOnlyList<Layer> Layers)
{
    string Folder => Path.GetDirectoryName(SourcePath)!;

    public string Area => Path.GetFileName(Folder);
    public string OggPath => Path.Combine(Folder, Name + ".ogg");
    public string Origin => $"{Area}/{Path.GetFileName(SourcePath)}:{Line}";
}
