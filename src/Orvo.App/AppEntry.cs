using Orvo.App.Shell.Boot;
using Orvo.Engine.Scenes;

namespace Orvo.App;

/// <summary>
/// Where a host starts the app: the catalog of its scenes and the one to load first. For now it holds the
/// boot scene alone; the shell's screens join this list as they are built.
/// </summary>
public static class AppEntry
{
    public const string FirstScene = BootScene.Name;

    public static SceneCatalog Catalog() => new SceneCatalog()
        .Add(BootScene.Name, BootScene.Build);
}
