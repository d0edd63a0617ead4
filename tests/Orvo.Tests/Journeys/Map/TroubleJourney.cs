using System.Numerics;
using Orvo.App.Shell.Data;
using Orvo.Tests.Journeys.Parents;
using OrvoFramework.OrvoNetwork;

namespace Orvo.Tests.Journeys.Map;

/// <summary>
/// The map when things go wrong: with location off it asks for it, and its retry starts the map once the
/// position is there; with the services down or hanging, the map still moves and leads home, and it fills in
/// once they are back.
/// </summary>
public static class TroubleJourney
{
    public static void LocationOff(JourneyRun run)
    {
        var (app, _) = MapSteps.Start(run, located: false);
        using var _app = app;
        var ui = run.Fixture.Ui;
        MapSteps.OpenMap(app, run);
        ui.WaitUntil(() => run.Runtime.Scenes.FindActive("EnableLocationPopup") is not null, 120, "the location popup");
        run.StepSeconds(0.5f);
        run.Shot("location-off");

        // Location switched on: the retry starts the map.
        run.Fixture.Platform.Provide<Orvo.Engine.Platform.ILocationSensor>(new SettingsLocation(new Orvo.App.Services.Configuration.LocationSettings(), run.Fixture.Clock));
        app.Root.Bindings.Get<OrvoDeviceSession>().Location = new Vector2(53.2734f, -7.7783f);
        ui.Tap("Retry");
        MapSteps.WaitForPins(run, "the map after the retry");
        Assert.Null(run.Runtime.Scenes.FindActive("EnableLocationPopup"));
        ui.Tap("Home");
        app.WaitForScreen(OrvoScene.Main);
    }

    public static void ServicesDown(JourneyRun run)
    {
        var (app, _) = MapSteps.Start(run);
        using var _app = app;
        var ui = run.Fixture.Ui;
        app.Cloud.Fail("/tiles");
        app.Cloud.Hang("/v3/find-closest");
        MapSteps.OpenMap(app, run);
        var map = MapSteps.Widget(run);

        // Nothing answers, yet every frame comes and the map follows the finger.
        var start = map.Surface.Camera.Longitude;
        ui.Drag("MapSurface", new Vector2(-200f, 0f));
        Assert.True(map.Surface.Camera.Longitude > start);
        run.StepSeconds(1f);
        Assert.Equal(0, map.Pins.Count);
        // The empty map says why, so it isn't taken for a place with no playgrounds.
        run.StepSeconds(8f);
        var note = ui.Find($"{Orvo.App.Map.Surface.TilesAwayNote.Name}/Card");
        run.Shot("services-down");

        // Back again: the next move brings tiles and pins.
        app.Cloud.Recover();
        run.StepSeconds(4.5f);
        ui.Drag("MapSurface", new Vector2(200f, 0f));
        MapSteps.WaitForPins(run, "the pins once the services are back");
        Assert.True(map.Surface.TilesShown > 0);
        Assert.False(note.ActiveSelf);
        ui.Tap("Home");
        app.WaitForScreen(OrvoScene.Main);
    }
}
