using System.Text.RegularExpressions;
using Newtonsoft.Json.Linq;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.MenuWidgets;
using Orvo.App.Shell.Screens.TagSelect;
using Orvo.Engine.Input;
using Orvo.Engine.UI;
using Orvo.Tests.Host;
using Orvo.Tests.Journeys.Gestra;
using Orvo.Tests.Journeys.Parents;

namespace Orvo.Tests.Journeys.Map;

/// <summary>
/// On the road to a game, after the tag question, the nearest playground is suggested once a day: its address,
/// its distance and a small map with its pin. The day is kept, so going back to the question that same day and
/// answering again leads straight into the game.
/// </summary>
public static class SuggestionJourney
{
    public static void OncePerDay(JourneyRun run)
    {
        var (app, _) = MapSteps.Start(run);
        using var _app = app;
        var ui = run.Fixture.Ui;

        // The position and the nearest playground come with the resume, as after the phone was put away.
        run.Runtime.App.SetPaused(true);
        run.Step();
        run.Runtime.App.SetPaused(false);
        var session = app.Root.Bindings.Get<OrvoDeviceSession>();
        ui.WaitUntil(() => session.NearestPlayground.id.Length > 0, 600, "the nearest playground");
        Assert.Contains(app.Cloud.Requests("/v3/find-closest"), r => r.Query.Contains("limit=1&", StringComparison.Ordinal) && r.Query.EndsWith("&isOrvo=True", StringComparison.Ordinal));

        // The real road: the carousel's tile, three pieces of equipment, and "no tags" on the question.
        GameRoad.Enter(app, tags: false, OrvoEquipmentType.slide_spiral, OrvoEquipmentType.swing_tire, OrvoEquipmentType.climber_rope);
        app.WaitForScreen(OrvoScene.Map);
        ui.WaitUntil(() => run.Runtime.Scenes.FindActive("MapSurface")?.Get<Orvo.App.Map.Surface.MapWidget>() is { Pins.Count: 1 } map && !map.Surface.Camera.IsFlying && map.Surface.Tiles is { Loading: 0 }, 600, "the small map's pin");
        run.StepSeconds(0.5f);
        run.Shot("suggestion");
        Assert.Equal(session.NearestPlayground.address, ui.TextOf("Card/Address"));
        Assert.Matches(DistanceShape(app.Root.Bindings.Get<OrvoCore.Localization>()), ui.TextOf("Card/Distance"));
        // The runner stands just before the distance, on the side its words are read from.
        var distance = ui.Find("Card/Distance");
        var (runner, words) = (UiDriver.BoundsOf(ui.Find("Card/Icon-run")), UiDriver.BoundsOf(distance));
        var gap = distance.Require<Text>().Layout!.RightToLeft ? runner.Min.X - words.Max.X : words.Min.X - runner.Max.X;
        Assert.InRange(gap, 0f, runner.Size.X);

        var saved = JObject.Parse(File.ReadAllText(app.DeviceFile));
        Assert.Equal(run.Fixture.Clock.UtcNow.Date, ((DateTime)saved["LastPlaygroundSuggestionDate"]!).Date);

        // Back to the question: the suggestion has been seen today, so both answers now lead on to the game.
        ui.Press(Key.Escape);
        app.WaitForScreen(OrvoScene.TagSelect);
        ParentsSteps.Settle(run);
        foreach (var answer in new[] { TagSelectView.Yes, TagSelectView.No })
            Assert.Equal(MenuStateTrigger.Next, ui.Find(answer).Require<OrvoButtonView>().MenuStateTriggerString);
        ui.Tap(TagSelectView.No);
        ui.WaitUntil(() => app.MenuState != OrvoScene.TagSelect, 600, "the move on from the question");
        Assert.Equal(OrvoScene.Game, app.MenuState);
        app.WaitForScreen(OrvoScene.Game);
        run.StepSeconds(8f);
        ui.Press(Key.Escape);
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
    }

    /// <summary>A distance in metres or kilometres, written with the unit words of the app's language.</summary>
    static string DistanceShape(OrvoCore.Localization texts)
    {
        var units = new[] { "map_distance_metres", "map_distance_km" }
            .Select(key => Regex.Escape(texts.GetText(key)).Replace(@"\{0}", @"\d[\d,.\u00A0\u202F]*", StringComparison.Ordinal));
        return $"^(?:{string.Join('|', units)})$";
    }
}
