using Orvo.Engine.Platform;
using OrvoFramework.Map;

namespace Orvo.App.Shell.Data;

/// <summary>
/// The record of the current visit, kept in memory only: times, position, the chosen equipment, the tag to
/// find and a few once-a-run flags. A reset keeps the country code.
/// </summary>
public sealed class OrvoDeviceSession : IResetModel
{
    /// <summary>Positions nearer to (0, 0) than this, squared, count as no fix.</summary>
    const float NoFixSquared = 1e-10f;

    readonly IClock clock;

    public OrvoDeviceSession(IClock clock)
    {
        this.clock = clock;
        Reset();
    }

    public string Id { get; set; } = "";

    public DateTime LastPlayedTime { get; set; }

    public DateTime LastCameraReminderTime { get; set; }

    public DateTime pausedTime { get; set; }

    public DateTime SessionStartDate { get; set; }

    public DateTime ActivityStartDate { get; set; }

    public int RoundCompleted { get; set; }

    /// <summary>x the latitude, y the longitude, in degrees; (0, 0) means no fix.</summary>
    public Vector2 Location { get; set; }

    public string? Country { get; set; }

    public MapPlayground NearestPlayground { get; set; } = new();

    public MapPlaygroundList? PlaygroundList { get; set; }

    public bool TagEnabled { get; set; }

    public bool TagScanned { get; set; }

    public bool SkipProfileSelect { get; set; }

    public bool CrossPromotionShown { get; set; }

    public bool ShowRateMePopup { get; set; }

    public bool hasIncreasedRateMePanelTimer { get; set; }

    public OrvoTagType TagToScan { get; set; }

    public OrvoEquipmentType ExtendedEquipmentToSelect { get; set; }

    public List<OrvoEquipment> SelectedEquipments { get; set; } = [];

    public bool skippedEquipmentSelect { get; set; }

    public bool LocationEnabled => Location.LengthSquared() >= NoFixSquared;

    public void Reset()
    {
        Id = Guid.NewGuid().ToString();
        LastPlayedTime = DateTime.MaxValue;
        LastCameraReminderTime = DateTime.MinValue;
        pausedTime = DateTime.MinValue;
        SessionStartDate = clock.UtcNow;
        ActivityStartDate = DateTime.MaxValue;
        RoundCompleted = 0;
        Location = Vector2.Zero;
        NearestPlayground = new MapPlayground();
        PlaygroundList = null;
        TagEnabled = false;
        TagScanned = false;
        SkipProfileSelect = false;
        CrossPromotionShown = false;
        ShowRateMePopup = false;
        hasIncreasedRateMePanelTimer = false;
        TagToScan = OrvoTagType.none;
        ExtendedEquipmentToSelect = OrvoEquipmentType.bridge;
        SelectedEquipments = [];
        skippedEquipmentSelect = false;
    }
}
