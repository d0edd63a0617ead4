using System.Globalization;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Screens;
using Orvo.Injection;
using OrvoFramework.Utility;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// The suggestion screen: it names the nearest playground and its distance, in miles in the United States and
/// kilometres elsewhere, and keeps today as the day the suggestion was made, so it comes again tomorrow at the earliest.
/// </summary>
public sealed class MapMediator : FlowScreenMediator<MapMenuState>
{
    [Inject]
    public MapView MapView { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    [Inject]
    public OrvoDevice orvoDevice { get; set; } = null!;

    [Inject]
    public IDataService Data { get; set; } = null!;

    [Inject]
    public OrvoCore.Container Container { get; set; } = null!;

    [Inject]
    public OrvoCore.Localization Texts { get; set; } = null!;

    public override SceneMenuStateView View => MapView;

    public override string SceneName => OrvoScene.Map;

    protected override void RegisterSceneDependentSignals() => MapView.Pressed += OnPressed;

    protected override void UnRegisterSceneDependentSignals() => MapView.Pressed -= OnPressed;

    protected override void SetupShown()
    {
        orvoDevice.LastPlaygroundSuggestionDate = Runtime.Clock.UtcNow;
        Data.Save();
        var nearest = OrvoDeviceSession.NearestPlayground;
        MapView.Address.Value = nearest.address;
        MapView.Distance.Value = DistanceText(OrvoDeviceSession, nearest, Texts.GetLanguage(), Texts.GetText);
    }

    /// <summary>How far the child is from the playground, in the words and number style of the app's language.</summary>
    public static string DistanceText(OrvoDeviceSession session, OrvoFramework.Map.MapPlayground playground, Orvo.App.Shell.Data.LanguageCode language, Func<string, string> words)
    {
        var miles = session.Country == "US";
        var distance = OrvoUtility.DistanceTo(session.Location.X, session.Location.Y, playground.latitude, playground.longitude, miles ? 'M' : 'K');
        return DistanceWords(distance, miles, language, words);
    }

    /// <summary>
    /// A distance as people say it: short ones in metres (or feet) rounded to a walk's precision, longer ones
    /// in kilometres (or miles) with one decimal, and whole ones from ten on.
    /// </summary>
    public static string DistanceWords(double distance, bool miles, Orvo.App.Shell.Data.LanguageCode language, Func<string, string> words)
    {
        var numbers = NumberStyle(language);
        if (double.IsNaN(distance) || distance < 0d)
            distance = 0d;
        var (small, step, shortKey) = miles ? (5280d, 50d, "map_distance_feet") : (1000d, 10d, "map_distance_metres");
        var near = Math.Max(step, Math.Round(distance * small / step) * step);
        if (near < small && distance < (miles ? 0.1d : 1d))
            return Say(words(shortKey), near.ToString("0", numbers), numbers);
        var far = Math.Round(distance, 1);
        var value = far < 10d ? far.ToString("0.0", numbers) : Math.Round(distance).ToString("#,0", numbers);
        return Say(words(miles ? "map_distance_miles" : "map_distance_km"), value, numbers);
    }

    static string Say(string format, string value, CultureInfo numbers) => string.Format(numbers, format, value);

    static CultureInfo NumberStyle(Orvo.App.Shell.Data.LanguageCode language) => language switch
    {
        Orvo.App.Shell.Data.LanguageCode.de => CultureInfo.GetCultureInfo("de-DE"),
        Orvo.App.Shell.Data.LanguageCode.es_la => CultureInfo.GetCultureInfo("es-MX"),
        Orvo.App.Shell.Data.LanguageCode.fr => CultureInfo.GetCultureInfo("fr-FR"),
        Orvo.App.Shell.Data.LanguageCode.fr_ca => CultureInfo.GetCultureInfo("fr-CA"),
        Orvo.App.Shell.Data.LanguageCode.ga => CultureInfo.GetCultureInfo("ga-IE"),
        Orvo.App.Shell.Data.LanguageCode.it => CultureInfo.GetCultureInfo("it-IT"),
        Orvo.App.Shell.Data.LanguageCode.he => CultureInfo.GetCultureInfo("he-IL"),
        _ => CultureInfo.GetCultureInfo("en-GB"),
    };

    /// <summary>Going on leads into the game, which comes in behind its own curtain.</summary>
    protected override Orvo.App.Shell.Transitions.TransitionSettings? CurtainFor(string trigger) =>
        trigger == MenuStateTrigger.Next ? Container.GameCurtain : null;

    void OnPressed(string button) => Fire(button == MapView.BackButton ? MenuStateTrigger.Back : MenuStateTrigger.Next);
}
