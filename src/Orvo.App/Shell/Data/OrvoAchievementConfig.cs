using System.Globalization;

namespace Orvo.App.Shell.Data;

/// <summary>A milestone for playing on one kind of equipment so many times.</summary>
public class OrvoAchievementConfig
{
    static readonly Dictionary<OrvoEquipmentType, string> Prefixes = new() { [OrvoEquipmentType.bridge] = "bridge" };

    public OrvoEquipmentType EquipmentType { get; set; }

    public int TimePlayed { get; set; }

    public string DescriptionSuffix { get; set; } = "";

    public virtual string Id => string.Create(CultureInfo.InvariantCulture, $"achievement_{EquipmentType}_{TimePlayed}");

    /// <summary>The description's start for this equipment, or null where there is none.</summary>
    public string? DescriptionPrefix => Prefixes.GetValueOrDefault(EquipmentType);
}

/// <summary>A milestone that can only be reached between two dates.</summary>
public sealed class OrvoSeasonalAchievementConfig : OrvoAchievementConfig
{
    public DateTime StartDate { get; set; }

    public DateTime EndDate { get; set; }

    public override string Id =>
        string.Create(CultureInfo.InvariantCulture, $"seasonal_achievement_{EquipmentType}_{TimePlayed}_{StartDate}_{EndDate}");
}

/// <summary>A milestone reached, and whether it was shown.</summary>
public sealed class OrvoAchievement(OrvoAchievementConfig config)
{
    public string Id { get; set; } = config.Id;

    public bool Shown { get; set; }

    public OrvoAchievementConfig Config { get; set; } = config;
}

/// <summary>The milestones that can be reached.</summary>
public sealed class OrvoAchievementSettings
{
    public List<OrvoAchievementConfig> AchievementSettings { get; set; } = [];
}
