/*
 * Holds the texts that event constructors pass to the Event base, which Attributes stores as the
 * header's type. They are posted and cached as written, so changing one changes what receivers
 * see.
 */
namespace OrvoCore;

/// <summary>The type texts of the analytics events.</summary>
public static class EventTypes
{
    public const string CUSTOM = "custom";
    public const string AD_SHOWN = "ad_shown";
    public const string AD_CLICKED = "ad_clicked";
    public const string TAG_SCAN = "tag_scan";
    public const string SCREEN_VIEW = "screen_view";
    public const string EQUIPMENT_SELECT = "equip_select";
    public const string IS_ORVO = "is_orvo";
    public const string AR_MOMENT = "ar_moment";
    public const string ROUND_START = "round_start";
    public const string ROUND_END = "round_end";
    public const string MINIGAME = "mini_game";
    public const string EQUIPMENT_USED = "equip_used";
    public const string CHARACTER_SELECT = "character_select";
    public const string LEVEL_SELECT = "level_select";
    public const string ACTIVITY = "activity";
    /// <summary>
    /// Type text and payload key are set separately: this one matches its payload field, cutscene,
    /// while AR_MOMENT, "ar_moment", travels with a payload field called arMoment.
    /// </summary>
    public const string CUTSCENE = "cutscene";
    public const string SETTINGS = "settings";
    public const string SURVEY = "survey";
    public const string WEATHER = "weather";
}
