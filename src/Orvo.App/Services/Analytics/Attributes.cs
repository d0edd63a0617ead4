using System.Globalization;

namespace OrvoCore;

/// <summary>The header every analytics event carries: where it comes from, who, when, and its type.</summary>
public sealed class Attributes
{
    public const string METATYPE = "orvo";

    /// <summary>Local time with its offset, the fraction of the second shown only when it isn't zero.</summary>
    const string TimestampFormat = "yyyy-MM-dd'T'HH:mm:ss.FFFFFFFzzz";

    public string env = "";
    public string game = "";
    public string app = "";
    public string? userId;
    public string deviceId = "";
    public string deviceModel = "";
    public string deviceLanguage = "";
    public string os = "";
    public string timestamp = "";
    public string version = "";
    public Location? location;
    public string metaType = METATYPE;
    public string type = "";

    Attributes()
    {
    }

    public Attributes(string eventType, EventContext context)
    {
        env = nameof(OrvoFramework.OrvoNetwork.Environment.PROD);
        game = context.CurrentGame;
        app = context.AppId;
        userId = context.UserId;
        deviceId = context.Device.UniqueId;
        deviceModel = context.Device.Model;
        deviceLanguage = LanguageName(context.Device.SystemLanguage);
        os = context.Device.OperatingSystem;
        var utc = context.Clock.UtcNow;
        var local = new DateTimeOffset(DateTime.SpecifyKind(TimeZoneInfo.ConvertTimeFromUtc(utc, context.Clock.LocalZone), DateTimeKind.Unspecified), context.Clock.LocalZone.GetUtcOffset(utc));
        timestamp = local.ToString(TimestampFormat, CultureInfo.InvariantCulture);
        version = context.Device.AppVersion;
        location = context.Location;
        type = eventType;
    }

    /// <summary>The language's English name alone ("French"), or "Unknown".</summary>
    static string LanguageName(CultureInfo culture) =>
        culture.TwoLetterISOLanguageName is "iv" or "" ? "Unknown" : CultureInfo.GetCultureInfo(culture.TwoLetterISOLanguageName).EnglishName;
}
