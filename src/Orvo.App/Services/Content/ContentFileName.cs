namespace Orvo.App.Services.Content;

/// <summary>
/// The names that a manifest, a catalogue or a bundle may give a file: one plain name of letters, digits,
/// dots, dashes and underscores, so that none can reach outside the folder it is put in.
/// </summary>
public static class ContentFileName
{
    const int MaxLength = 120;

    public static bool IsSafe(string? name) =>
        name is { Length: > 0 and <= MaxLength }
        && name[0] != '.'
        && !name.Contains("..", StringComparison.Ordinal)
        && name.All(c => char.IsAsciiLetterOrDigit(c) || c is '.' or '-' or '_');

    /// <exception cref="ArgumentException">The name could reach outside its folder.</exception>
    public static string Checked(string name) =>
        IsSafe(name) ? name : throw new ArgumentException($"'{name}' is not a plain file name.", nameof(name));
}
