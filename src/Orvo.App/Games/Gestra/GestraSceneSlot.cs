namespace Orvo.App.Games.Gestra;

/// <summary>The run's one mime-game manager and theme chooser, so a second of either in a scene removes itself.</summary>
public sealed class GestraSceneSlot
{
    public GameManager? Manager { get; set; }

    public QarvGestrasThemeSelection? ThemeSelection { get; set; }
}
