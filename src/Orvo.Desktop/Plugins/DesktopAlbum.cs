using Orvo.Engine;
using Orvo.Engine.Platform;

namespace Orvo.Desktop.Plugins;

/// <summary>
/// The album of a computer: a folder of the app's own in the user's pictures. A picture that can't be copied
/// there yet answers "not saved yet", so the app asks again.
/// </summary>
public sealed class DesktopAlbum(string folder, Log log) : IAlbumPlugin
{
    public const int Saved = 1;
    public const int NotYet = 0;
    public const string AlbumName = "Wobblekins Outdoors";

    public string Folder => folder;

    /// <summary>The album the settings name, or, with none named, the one in the user's pictures folder.</summary>
    public static DesktopAlbum From(string? folder, Log log) =>
        string.IsNullOrWhiteSpace(folder) ? InPictures(log) : new DesktopAlbum(Path.GetFullPath(folder), log);

    /// <summary>The album in the user's pictures folder: XDG_PICTURES_DIR when set, else Pictures in the home folder.</summary>
    public static DesktopAlbum InPictures(Log log)
    {
        var set = Environment.GetEnvironmentVariable("XDG_PICTURES_DIR");
        var pictures = !string.IsNullOrWhiteSpace(set) && Path.IsPathRooted(set)
            ? set
            : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");
        return new DesktopAlbum(Path.Combine(pictures, AlbumName), log);
    }

    public int AddImageToGallery(string path)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Copy(path, Path.Combine(folder, Path.GetFileName(path)), overwrite: true);
            return Saved;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning("Album", "Add", $"The picture can't go in the album yet: {error.Message}");
            return NotYet;
        }
    }
}
