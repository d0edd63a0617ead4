namespace Orvo.App.Shell.Data;

/// <summary>The app-wide constants of records, files and timings.</summary>
public static class OrvoGameConstants
{
    /// <summary>The layout version of the device record; older records are raised to it at start.</summary>
    public const float FRAMEWORK_VERSION = 2.8f;

    /// <summary>The privacy agreement's version that accepting it stores.</summary>
    public const int PERMISSION_AGREEMENT_VERSION = 1;

    /// <summary>Hours of pause after which the inactivity prompt may show.</summary>
    public const int INACTIVE_DURATION = 1;

    /// <summary>Hours between two camera reminders of the hide-and-seek game.</summary>
    public const int AR_REMINDER_DURATION = 24;

    public const string ACCOUNT_MODEL_DATA_PATH = "account.txt";
    public const string DEVICE_MODEL_DATA_PATH = "device.txt";
    public const string GUEST = "Guest";
    public const string GUEST_AVATAR = "default";

    /// <summary>Dates as year-month-day, T, hours:minutes:seconds and the zone's offset.</summary>
    public const string DATETIME_FORMAT = "yyyy-MM-ddTHH:mm:sszzz";

    public const string ACHIEVEMENT_PREFIX_KEY_BRIDGE = "prefix_bridge";
    public const string ACHIEVEMENT_PREFIX_KEY_CLIMBER = "prefix_climber";
    public const string ACHIEVEMENT_PREFIX_KEY_TUBE = "prefix_tube";
    public const string ACHIEVEMENT_PREFIX_KEY_SLIDE = "prefix_slide";
    public const string ACHIEVEMENT_PREFIX_KEY_SWING = "prefix_swing";
    public const string ACHIEVEMENT_PREFIX_KEY_OVERHANG = "prefix_overhang";

    /// <summary>Kilometres within which a playground counts as already rated.</summary>
    public const double DEFAULT_LOCATION_THRESHOLD = 0.2;

    /// <summary>Questions drawn at random for one rating survey.</summary>
    public const int NUMBER_OF_SURVEY = 3;

    /// <summary>One record of every equipment type, in ascending code order, with no play dates.</summary>
    public static List<OrvoEquipment> DEFAULT_EQUIPENT_LIST =>
        Enum.GetValues<OrvoEquipmentType>().Order().Select(type => new OrvoEquipment(type)).ToList();

    /// <summary>How far the found tag's picture floats towards the screen in a frame of that length.</summary>
    public static float TAG_FLOAT_TO_SCREEN_TIME(float frameSeconds) => frameSeconds * 4f;
}
