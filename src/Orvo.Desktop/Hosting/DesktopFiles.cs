using Orvo.Engine.Platform;

namespace Orvo.Desktop.Hosting;

/// <summary>
/// The app's folders on this computer: player data in the user's data folder (XDG_DATA_HOME on Linux), and
/// the built-in assets copied beside the program by the build, or those of the source tree it was built from.
/// </summary>
public static class DesktopFiles
{
    public const string AppFolder = "wobblekins-outdoors";
    const string AssetsFolder = "assets";
    const string StreamingFolder = "streaming";
    const string SolutionFile = "Wobblekins.slnx";

    public static IFileStore Create(string programFolder)
    {
        var resources = FindAssets(programFolder)
            ?? throw new StartupError(
                $"The app's pictures and sounds are missing: there is no {AssetsFolder} folder beside {programFolder}.", StartupError.MissingFiles);
        var data = DataFolder();
        try
        {
            Directory.CreateDirectory(data);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // The app runs on with its records in memory; the program says so once it has a log.
        }
        return new FolderStore(data, resources, Path.Combine(resources, StreamingFolder));
    }

    /// <summary>Where the player's data is kept on this computer, whether or not the folder is there yet.</summary>
    public static string DataFolder() => Path.Combine(DataHome(), AppFolder);

    /// <summary>What to tell when the data folder isn't there to keep anything in, or null when it is.</summary>
    public static string? Unkept(IFileStore files) => Directory.Exists(files.DataFolder)
        ? null
        : $"There is no data folder at {files.DataFolder} and it can't be made, so nothing is kept after this run.";

    static string DataHome()
    {
        var set = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        if (!string.IsNullOrWhiteSpace(set) && Path.IsPathRooted(set))
            return set;
        var fallback = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        return fallback != "" ? fallback : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
    }

    static string? FindAssets(string programFolder)
    {
        var beside = Path.Combine(programFolder, AssetsFolder);
        if (Directory.Exists(beside))
            return beside;
        for (var dir = new DirectoryInfo(programFolder); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, SolutionFile)))
                return Path.Combine(dir.FullName, AssetsFolder);
        return null;
    }
}
