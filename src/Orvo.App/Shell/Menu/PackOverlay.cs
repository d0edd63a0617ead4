namespace Orvo.App.Shell.Menu;

/// <summary>The overlays the game carousel shows for one content pack, by the names of their objects.</summary>
public static class PackOverlay
{
    public const string About = "DLCAbout";
    public const string Update = "DLCUpdate";
    public const string Download = "DLCDownload";
    public const string Complete = "DLCComplete";
}
