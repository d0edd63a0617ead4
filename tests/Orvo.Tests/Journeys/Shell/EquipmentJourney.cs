using Newtonsoft.Json.Linq;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Screens.EquipmentSelect;
using Orvo.App.Shell.Screens.TagSelect;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Journeys.Picker;

namespace Orvo.Tests.Journeys.Shell;

/// <summary>
/// A grown-up tells the app what the playground has, on the way to a game: a kind without variants is tapped
/// on and off, a slide is held to pick two of its kinds, two pieces bring the word that three play best, "go on" leads
/// to the tags question and yes to the game. A double tap and Esc while the screens move skip nothing.
/// It starts at launch and reaches the equipment from the games' carousel; the game itself is a stand-in.
/// </summary>
public static class EquipmentJourney
{
    public static void ToGame(JourneyRun run)
    {
        run.Runtime.Screen.RequestOrientation(ScreenOrientation.Portrait);
        using var app = new ShellRun(run.Fixture, catalog => StandInScreens.AddTo(catalog, run.Runtime));
        PickerScreen.AddStandIns(app);
        app.Boot();
        if (Enum.TryParse<LanguageCode>(run.Options.Language, out var language))
            app.Root.Bindings.Get<OrvoCore.Localization>().SetLanguage(language);
        var entered = new List<string>();
        app.Root.Bindings.Get<ProcessNextMenuStateSignal>().AddListener(s => entered.Add(s.SceneName));
        PickerJourney.ToCarousel(run, app);
        run.Fixture.Ui.Press(Key.Enter);
        app.WaitForScreen(OrvoScene.EquipmentSelect);
        run.StepSeconds(0.5f);
        run.Shot("equipment");

        run.Fixture.Ui.Tap(nameof(OrvoEquipmentType.ramp));
        run.Fixture.Ui.Tap(nameof(OrvoEquipmentType.slide));
        app.WaitForScreen(OrvoScene.ExtendedEquipmentSelect);
        run.StepSeconds(0.5f);
        run.Fixture.Ui.Tap(nameof(OrvoEquipmentType.slide_spiral));
        run.Fixture.Ui.Tap(nameof(OrvoEquipmentType.slide_roller));
        run.Shot("variants");
        run.Fixture.Ui.Tap(ExtendedEquipmentSelectScene.Done);
        app.WaitForScreen(OrvoScene.EquipmentSelect);
        run.StepSeconds(0.3f);
        run.Shot("chosen");
        Assert.Equal("2", run.Fixture.Ui.TextOf("slide/Count/Number"));

        // Without the ramp, two pieces are left: fewer than play best.
        run.Fixture.Ui.Tap(nameof(OrvoEquipmentType.ramp));
        // A child taps the go-on button twice: the second tap meets the screen with its input off.
        var confirm = run.Fixture.Ui.Reach(EquipmentSelectScene.Confirm);
        Tap(run, confirm);
        Assert.False(ShellRun.TakesInput(run.Runtime.Scenes.FindActive(OrvoScene.EquipmentSelect)!), "The second tap should meet the screen with its input off.");
        Tap(run, confirm);
        app.WaitForScreen(MenuGraph.FewEquipment);
        run.StepSeconds(0.6f);
        run.Shot("few");
        run.Fixture.Ui.Tap(EquipmentSelectScene.GoOn);
        app.WaitForScreen(OrvoScene.TagSelect);
        run.StepSeconds(0.5f);
        run.Shot("tags");

        // Yes goes on to the game; Esc pressed while the screens move must not take the game's way back.
        run.Fixture.Ui.Tap(TagSelectView.Yes);
        run.Fixture.Ui.Press(Key.Escape);
        app.WaitForScreen(OrvoScene.Game);
        run.StepSeconds(1f);
        app.WaitForScreen(OrvoScene.Game);

        // The games' multi-bar curtain, drawn over the game as it would cover the way into one.
        app.Root.Bindings.Get<TransitionStartSignal>().Dispatch(MultiBarCurtain.Games with { finishOnSceneLoad = false });
        run.StepSeconds(0.4f);
        run.Shot("multibars");
        app.Root.Bindings.Get<TransitionEndSignal>().Dispatch();
        run.StepSeconds(1f);

        Check(app, entered);
    }

    static void Tap(JourneyRun run, System.Numerics.Vector2 at)
    {
        run.Runtime.Input.TouchDown(TapFinger, at);
        run.Step();
        run.Runtime.Input.TouchUp(TapFinger, at);
        run.Step();
    }

    const int TapFinger = 200;

    static void Check(ShellRun app, List<string> entered)
    {
        string[] road = [OrvoScene.DLCSceneSelect, OrvoScene.EquipmentSelect, OrvoScene.ExtendedEquipmentSelect, OrvoScene.EquipmentSelect,
            MenuGraph.FewEquipment, OrvoScene.TagSelect, OrvoScene.Game];
        Assert.Equal(road, entered.SkipWhile(s => s != OrvoScene.DLCSceneSelect));
        var session = app.Root.Bindings.Get<OrvoDeviceSession>();
        Assert.Equal([OrvoEquipmentType.slide_spiral, OrvoEquipmentType.slide_roller], session.SelectedEquipments.Select(e => e.EquipmentType));
        Assert.True(session.TagEnabled);

        // The selection lives for the visit only: the device record doesn't carry it.
        var saved = JObject.Parse(File.ReadAllText(app.DeviceFile));
        Assert.DoesNotContain("slide_spiral", saved.ToString(), StringComparison.Ordinal);
        Assert.Equal(app.Root.Bindings.Get<OrvoDevice>().SystemUDID, (string?)saved["SystemUDID"]);

        app.Run.Step(10);
        var chosen = Assert.Single(app.Cloud.Events("equip_select"));
        Assert.Equal(session.SelectedEquipments.Select(e => e.ToString()), chosen["equipSelect"]!["selected"]!.AsArray().Select(v => (string)v!));
        var tags = Assert.Single(app.Cloud.Events("is_orvo"));
        Assert.True((bool)tags["isOrvo"]!["isOrvo"]!);
    }
}
