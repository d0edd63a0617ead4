using Newtonsoft.Json.Linq;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Tests.Journeys.Parents;

namespace Orvo.Tests.Journeys.Map;

/// <summary>
/// On the road to a game, after the tag question, the nearest playground is suggested once a day: its address,
/// its distance and a small map with its pin. The day is kept, and the next time through that day the button leads on.
/// </summary>
public static class SuggestionJourney
{
    public static void OncePerDay(JourneyRun run)
    {
        var (app, _) = MapSteps.Start(run, prepare: SuggestionStandIns.Add);
        using var _app = app;
        var ui = run.Fixture.Ui;

        // The position and the nearest playground come with the resume, as after the phone was put away.
        run.Runtime.App.SetPaused(true);
        run.Step();
        run.Runtime.App.SetPaused(false);
        var session = app.Root.Bindings.Get<OrvoDeviceSession>();
        ui.WaitUntil(() => session.NearestPlayground.id.Length > 0, 600, "the nearest playground");
        Assert.Contains(app.Cloud.Requests("/v3/find-closest"), r => r.Query.Contains("limit=1&", StringComparison.Ordinal) && r.Query.EndsWith("&isOrvo=True", StringComparison.Ordinal));

        ToTagSelect(app, run);
        Assert.Equal(MenuStateTrigger.Map, ui.Find("GoOn").Require<Orvo.App.Shell.MenuWidgets.OrvoButtonView>().MenuStateTriggerString);
        ui.Tap("GoOn");
        app.WaitForScreen(OrvoScene.Map);
        ui.WaitUntil(() => run.Runtime.Scenes.FindActive("MapSurface")?.Get<Orvo.App.Map.Surface.MapWidget>() is { Pins.Count: 1 } map && !map.Surface.Camera.IsFlying && map.Surface.Tiles is { Loading: 0 }, 600, "the small map's pin");
        run.StepSeconds(0.5f);
        run.Shot("suggestion");
        Assert.Equal(session.NearestPlayground.address, ui.TextOf("Card/Address"));
        Assert.EndsWith("  KM", ui.TextOf("Card/Distance"), StringComparison.Ordinal);

        var saved = JObject.Parse(File.ReadAllText(app.DeviceFile));
        Assert.Equal(run.Fixture.Clock.UtcNow.Date, ((DateTime)saved["LastPlaygroundSuggestionDate"]!).Date);

        ui.Tap("Next");
        app.WaitForScreen(OrvoScene.Game);
        ParentsSteps.Settle(run);
        ui.Tap("GoOn");
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        ParentsSteps.Settle(run);
        ToTagSelect(app, run, fromCarousel: true);
        Assert.Equal(MenuStateTrigger.Next, ui.Find("GoOn").Require<Orvo.App.Shell.MenuWidgets.OrvoButtonView>().MenuStateTriggerString);
    }

    static void ToTagSelect(App.Shell.Root.ShellRun app, JourneyRun run, bool fromCarousel = false)
    {
        if (!fromCarousel)
        {
            run.Fixture.Ui.Tap("Play");
            app.WaitForScreen(OrvoScene.DLCSceneSelect);
        }
        ParentsSteps.Settle(run);
        run.Fixture.Ui.Tap("GoOn");
        app.WaitForScreen(OrvoScene.EquipmentSelect);
        ParentsSteps.Settle(run);
        run.Fixture.Ui.Tap("GoOn");
        app.WaitForScreen(OrvoScene.TagSelect);
        ParentsSteps.Settle(run);
    }


}
