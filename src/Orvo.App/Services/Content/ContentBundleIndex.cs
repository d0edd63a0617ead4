namespace Orvo.App.Services.Content;

/// <summary>
/// The index of a content bundle: which of the app's scene layouts it dresses, the colours it gives named
/// objects, the pictures it puts in place of the app's own, and the pictures it adds to named layers.
/// </summary>
public sealed class ContentBundleIndex
{
    public const string FileName = "index.json";

    /// <summary>The scene the bundle dresses, or the first scene of a game container.</summary>
    public string Scene { get; set; } = "";

    /// <summary>Object name to colour, as "#RRGGBB".</summary>
    public Dictionary<string, string> Tints { get; set; } = [];

    /// <summary>The app's picture ("kit/scenery#tree") to the bundle's picture that takes its place.</summary>
    public Dictionary<string, string> Swaps { get; set; } = [];

    public List<ContentBundleAddition> Adds { get; set; } = [];
}
