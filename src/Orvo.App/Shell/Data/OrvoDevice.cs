using System.Runtime.Serialization;
using Newtonsoft.Json;

namespace Orvo.App.Shell.Data;

/// <summary>
/// The one saved record of the app's settings and progress, written whole to "device.txt" after every change.
/// A new record is a reset one.
/// </summary>
public sealed class OrvoDevice : IResetModel
{
    [JsonProperty]
    List<OrvoEquipment> _totalEquipments = [];

    public OrvoDevice() => Reset();

    public string Id { get; set; } = "";

    public float FrameworkVersion { get; set; }

    public bool HelpBubblesEnabled { get; set; }

    public bool NotificationsEnabled { get; set; }

    public bool ShowDLCWelcome { get; set; }

    public bool HowToEnabled { get; set; }

    public bool HasRatedApp { get; set; }

    public bool PermissionsAgreementViewed { get; set; }

    public bool HasSeenActivityPanelBubble { get; set; }

    public DateTime FitnessPanelDate { get; set; }

    public DateTime LastSkippedRatingDate { get; set; }

    public DateTime LastPlaygroundSuggestionDate { get; set; }

    public int FitnessPanelScore { get; set; }

    public int FitnessPanelScoreLight { get; set; }

    public int FitnessPanelScoreMedium { get; set; }

    public int FitnessPanelScoreVigorous { get; set; }

    public OrvoLanguage LanguageOverwrite { get; set; }

    public LanguageCode LanguageCodeOverwrite;

    public int permissionAgreementVersion;

    /// <summary>Where the rating prompt was shown: x the latitude, y the longitude, in degrees.</summary>
    public List<Vector2> RatedPlaygrounds { get; set; } = [];

    public List<GameModel> GameModels { get; set; } = [];

    public FirstTimeCompleteWtDLC firstTimeCompleteWtDLC { get; set; } = new();

    public bool isMusicActive;

    public bool isSFXActive;

    public string SystemUDID { get; set; } = "";

    public bool ShowAd { get; set; }

    public int AdSeen { get; set; }

    public bool HasSeenARDLC { get; set; }

    public int TimesAppHasStarted { get; set; }

    public bool HasRatedAppFromRateMePanel { get; set; }

    public bool HasSeenRateMePanel { get; set; }

    /// <summary>The stored equipment list, or every type when none is stored.</summary>
    [JsonIgnore]
    public List<OrvoEquipment> TotalEquipments
    {
        get
        {
            if (_totalEquipments.Count == 0)
                _totalEquipments = OrvoGameConstants.DEFAULT_EQUIPENT_LIST;
            return _totalEquipments;
        }
    }

    /// <summary>Sets every member to its fresh value, keeping the version, the rating flag, and the activity day and scores.</summary>
    public void Reset()
    {
        Id = "";
        HelpBubblesEnabled = true;
        NotificationsEnabled = true;
        ShowDLCWelcome = true;
        HowToEnabled = true;
        PermissionsAgreementViewed = false;
        HasSeenActivityPanelBubble = false;
        LastPlaygroundSuggestionDate = DateTime.MinValue;
        LanguageOverwrite = OrvoLanguage.NONE;
        LanguageCodeOverwrite = LanguageCode.none;
        permissionAgreementVersion = 0;
        RatedPlaygrounds = [];
        GameModels = [];
        firstTimeCompleteWtDLC = new FirstTimeCompleteWtDLC();
        _totalEquipments = [];
        isMusicActive = true;
        isSFXActive = true;
        SystemUDID = Guid.NewGuid().ToString();
        ShowAd = true;
        AdSeen = 0;
        HasSeenARDLC = false;
        TimesAppHasStarted = 0;
        HasRatedAppFromRateMePanel = false;
        HasSeenRateMePanel = false;
    }

    [OnDeserialized]
    void DropUnreadableRecords(StreamingContext context) => GameModels.RemoveAll(record => record is null);

    /// <summary>Turns every game's how-to on again, as not yet seen.</summary>
    public void ResetHowTo()
    {
        foreach (var record in GameModels)
        {
            record.howToEnabled = true;
            record.howToSeen = false;
        }
    }
}
