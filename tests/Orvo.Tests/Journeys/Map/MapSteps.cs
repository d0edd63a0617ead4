using Orvo.App.Map.Surface;
using Orvo.App.Services.Configuration;
using Orvo.App.Shell.Data;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Journeys.Parents;
using OrvoFramework.OrvoNetwork;

namespace Orvo.Tests.Journeys.Map;

/// <summary>What the map journeys share: a run whose computer reports the settings' position, the way onto the map, and waits for its pins.</summary>
static class MapSteps
{
    /// <summary>The whole app, with the position of the settings (or none) and a link opener that remembers.</summary>
    public static (ShellRun App, ParentsSteps.Links Links) Start(JourneyRun run, bool located = true, Action<ShellRun>? prepare = null, PhonePlatform phone = PhonePlatform.Android)
    {
        var app = new ShellRun(run.Fixture, settings: s => s with { Platform = phone });
        prepare?.Invoke(app);
        var links = new ParentsSteps.Links();
        run.Fixture.Platform.Provide<ILinkOpener>(links);
        if (located)
            run.Fixture.Platform.Provide<ILocationSensor>(new SettingsLocation(new LocationSettings(), run.Fixture.Clock));
        app.Boot();
        ParentsSteps.Speak(app, run);
        ParentsSteps.TitleToMain(app, run);
        return (app, links);
    }

    public static void OpenMap(ShellRun app, JourneyRun run)
    {
        run.Fixture.Ui.Tap("Map");
        app.WaitForScreen(OrvoScene.KLMap);
        ParentsSteps.Settle(run);
    }

    public static MapWidget Widget(JourneyRun run) => run.Fixture.Ui.Find("MapSurface").Require<MapWidget>();

    /// <summary>A pin that a finger can reach: inside the map and not under another pin.</summary>
    public static SceneObject ReachablePin(JourneyRun run, MapWidget map)
    {
        run.Runtime.Service<UiLayer>().Fit();
        var events = run.Runtime.Service<EventSystem>();
        return map.Pins.Items.Reverse().First(pin =>
            events.Raycast(Host.UiDriver.CentreOf(pin)) is { } hit && (hit.Object == pin || hit.Object.Transform.IsBelow(pin.Transform)));
    }

    /// <summary>Where the map looks, and whether it is on its way there.</summary>
    public static (double Latitude, double Longitude, double Zoom, bool Flying) View(MapWidget map) =>
        (map.Surface.Camera.Latitude, map.Surface.Camera.Longitude, map.Surface.Camera.Zoom, map.Surface.Camera.IsFlying);

    /// <summary>
    /// Steps through the flight that a chosen place starts once its details come: until the map has set off and
    /// landed again. Its waiting on the map itself, not on the request, keeps the steps after it the same every run.
    /// </summary>
    public static void WaitForFlight(JourneyRun run, MapWidget map, string what)
    {
        run.Fixture.Ui.WaitUntil(() => map.Surface.Camera.IsFlying, 300, $"{what} to set off");
        run.Fixture.Ui.WaitUntil(() => !map.Surface.Camera.IsFlying, 300, $"{what} to land");
    }

    /// <summary>Steps until the map has pins and every tile it shows has come.</summary>
    public static void WaitForPins(JourneyRun run, string what)
    {
        bool Ready() => run.Runtime.Scenes.FindActive("MapSurface")?.Get<MapWidget>() is { } map && map.Pins.Count > 0 && map.Surface.Tiles is { Loading: 0 } && !map.Surface.Camera.IsFlying;
        for (var i = 0; i < 600 && !Ready(); i++)
            run.Step();
        var seen = run.Runtime.Scenes.FindActive("MapSurface")?.Get<MapWidget>();
        Assert.True(Ready(), $"Waited for {what}: {seen?.Pins.Count} pins, {seen?.Surface.Tiles?.Loading} tiles coming, {(seen?.Surface.Camera.IsFlying == true ? "flying" : "still")}.");
        run.Step(2);
    }
}
