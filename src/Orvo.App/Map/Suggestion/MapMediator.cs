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
    public const string MILES = "Miles";
    public const string KM = " KM";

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
        MapView.Distance.Value = DistanceText(OrvoDeviceSession, nearest);
    }

    /// <summary>The distance from the child to the playground with two decimals and its unit.</summary>
    public static string DistanceText(OrvoDeviceSession session, OrvoFramework.Map.MapPlayground playground)
    {
        var miles = session.Country == "US";
        var distance = OrvoUtility.DistanceTo(session.Location.X, session.Location.Y, playground.latitude, playground.longitude, miles ? 'M' : 'K');
        return distance.ToString("F2", CultureInfo.InvariantCulture) + (miles ? " " + MILES : " " + KM);
    }

    /// <summary>Going on leads into the game, which comes in behind its own curtain.</summary>
    protected override Orvo.App.Shell.Transitions.TransitionSettings? CurtainFor(string trigger) =>
        trigger == MenuStateTrigger.Next ? Container.GameCurtain : null;

    void OnPressed(string button) => Fire(button == MapView.BackButton ? MenuStateTrigger.Back : MenuStateTrigger.Next);
}
