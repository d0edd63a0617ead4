namespace Orvo.Tests.Host;

/// <summary>Where the app's built-in assets are, found by walking up from the test's folder.</summary>
public static class Assets
{
    public static string Folder { get; } = Find();

    static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Wobblekins.slnx")))
                return Path.Combine(dir.FullName, "assets");
        throw new DirectoryNotFoundException("The assets folder is not above the tests.");
    }
}
