using System.Globalization;

namespace Orvo.Engine.Platform;

/// <summary>
/// Puts a file that can't be read out of the way under a name that says so and when ("device.unreadable-
/// 20260601T090000Z.txt"), so the app can start afresh without losing what was there.
/// </summary>
public static class UnreadableFiles
{
    /// <summary>Moves the file aside and answers its new path.</summary>
    /// <exception cref="IOException">The file can't be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder may not be changed.</exception>
    public static string KeepAside(string path, DateTime utcNow)
    {
        var stamp = utcNow.ToString("yyyyMMdd'T'HHmmss'Z'", CultureInfo.InvariantCulture);
        var aside = Path.Combine(Path.GetDirectoryName(Path.GetFullPath(path))!, $"{Path.GetFileNameWithoutExtension(path)}.unreadable-{stamp}{Path.GetExtension(path)}");
        File.Move(path, aside, overwrite: true);
        return aside;
    }
}
