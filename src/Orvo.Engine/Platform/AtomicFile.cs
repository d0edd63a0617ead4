namespace Orvo.Engine.Platform;

/// <summary>
/// The one way the app replaces a file: write beside it, flush to the disk, then rename over it, so that a
/// crash leaves either the old file or the new one, never half of either. A private file (one that holds a
/// secret) is readable by its owner alone from the moment it is made.
/// </summary>
public static class AtomicFile
{
    const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static void Write(string path, ReadOnlySpan<byte> bytes, bool isPrivate = false)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temporary = Path.Combine(folder, $"{LeftoverPrefix(path)}{Guid.NewGuid():N}{LeftoverSuffix}");
        try
        {
            var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write, Share = FileShare.None };
            if (isPrivate && !OperatingSystem.IsWindows())
                options.UnixCreateMode = OwnerOnly;
            using (var stream = new FileStream(temporary, options))
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    /// <summary>
    /// Deletes the temporary copies that writes of this file left when the process was killed before their
    /// rename. Only whoever alone writes the file may call it, at a moment it isn't writing, such as its start.
    /// </summary>
    /// <returns>How many were deleted.</returns>
    public static int RemoveLeftovers(string path)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        if (!Directory.Exists(folder))
            return 0;
        var removed = 0;
        foreach (var leftover in Directory.EnumerateFiles(folder, $"{LeftoverPrefix(path)}*{LeftoverSuffix}"))
        {
            try
            {
                File.Delete(leftover);
                removed++;
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // A leftover that can't be deleted is only clutter: the next start tries again.
            }
        }
        return removed;
    }

    const string LeftoverSuffix = ".tmp";

    static string LeftoverPrefix(string path) => $".{Path.GetFileName(path)}.";

    public static void WriteText(string path, string text, bool isPrivate = false) => Write(path, System.Text.Encoding.UTF8.GetBytes(text), isPrivate);
}
