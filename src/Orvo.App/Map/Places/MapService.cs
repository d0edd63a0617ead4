using System.Globalization;
using Newtonsoft.Json;
using Orvo.App.Services.Configuration;
using Orvo.Engine;
using Orvo.Injection;
using OrvoFramework.OrvoNetwork;

namespace OrvoFramework.Map;

/// <summary>
/// The map's place search and place details. Requests run off the frame and answer on it; the search's words
/// go whole as one query value, the language as its two-letter code. Only the latest search's answer is
/// passed on, so a slow early answer can't replace the list for what was typed since.
/// </summary>
public sealed class MapService
{
    const int OK = 200;
    const string English = "en";
    int latestSearch;

    [Inject]
    public NetworkService NetworkService { get; set; } = null!;

    [Inject]
    public Runtime Runtime { get; set; } = null!;

    [Inject]
    public MapPredictionsUpdatedSignal KLMapPredictionsUpdatedSignal { get; set; } = null!;

    [Inject]
    public PlaceDetailsUpdatedSignal KLPlaceDetailsUpdatedSignal { get; set; } = null!;

    ServiceEndpoint Maps => (Runtime.Platform.Find<AppSettings>() ?? new AppSettings()).Services.Maps;

    /// <summary>The search address, with the words as {0} and the language as {1}.</summary>
    public string MAP_PREDICTION_API_FORMATTED => Maps.Address + "/maps/api/place/autocomplete/json?input={0}&types=geocode&language={1}&key=" + Maps.EscapedKey;

    /// <summary>The details address, with the place id as {0}.</summary>
    public string PLACE_DETAILS_API_FORMATTED => Maps.Address + "/maps/api/place/details/json?placeid={0}&key=" + Maps.EscapedKey;

    public void GetPredictionAsync(string input, string? forceCheckLanguage)
    {
        var language = string.IsNullOrEmpty(forceCheckLanguage) ? LanguageCode(Runtime.Platform.Find<Orvo.Engine.Platform.IDeviceInfo>()?.SystemLanguage) : forceCheckLanguage;
        var url = string.Format(CultureInfo.InvariantCulture, MAP_PREDICTION_API_FORMATTED, Uri.EscapeDataString(input), Uri.EscapeDataString(language));
        var search = ++latestSearch;
        NetworkService.SendHttpRequestAsync(url, "GET", null, null, (status, body) =>
        {
            if (search == latestSearch && status == OK && Parse<MapPredictions>(body) is { } answer)
                KLMapPredictionsUpdatedSignal.Dispatch(answer.predictions ?? []);
        });
    }

    public void GetPlaceDetailsAsync(string placeId)
    {
        var url = string.Format(CultureInfo.InvariantCulture, PLACE_DETAILS_API_FORMATTED, Uri.EscapeDataString(placeId));
        NetworkService.SendHttpRequestAsync(url, "GET", null, null, (status, body) =>
        {
            if (status == OK && Parse<KLPlaceDetail>(body) is { } answer)
                KLPlaceDetailsUpdatedSignal.Dispatch(answer);
        });
    }

    /// <summary>The two-letter code of a language ("de" for German), or "en" for none the device names.</summary>
    public static string LanguageCode(CultureInfo? language) =>
        language is null || language.TwoLetterISOLanguageName is not { Length: 2 } code || language.Equals(CultureInfo.InvariantCulture) ? English : code;

    static T? Parse<T>(string body) where T : class
    {
        try
        {
            return JsonConvert.DeserializeObject<T>(body);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
