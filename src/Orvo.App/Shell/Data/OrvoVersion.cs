namespace Orvo.App.Shell.Data;

/// <summary>The app's version as the device reports it, and a build number.</summary>
public sealed class OrvoVersion(string version)
{
    public string Version { get; } = version;

    public string BuildNumber { get; set; } = "";
}
