namespace Orvo.App.Games.Hoardlings;

/// <summary>
/// The care record of one Nibbetkin: its level (1 to 4), care resources left (0 to 3), experience and its
/// unlocked mark. Values read from the file pass through the same limits.
/// </summary>
public sealed class NibbetkinModel
{
    public const int MinLevel = 1, MaxLevel = 4, MaxResources = 3;

    int levelValue = MinLevel;
    int resourcesValue = MaxResources;

    public int level
    {
        get => levelValue;
        set => levelValue = Math.Clamp(value, MinLevel, MaxLevel);
    }

    public int resources
    {
        get => resourcesValue;
        set => resourcesValue = Math.Clamp(value, 0, MaxResources);
    }

    public int experience { get; set; }

    /// <summary>0 or more shows the Nibbetkin as unlocked in the tray of special orvlets.</summary>
    public int unlocked { get; set; }
}
