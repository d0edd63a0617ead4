using Newtonsoft.Json.Linq;
using Orvo.App.Games.Stafetta;
using Orvo.App.Games.Stafetta.Scene;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens.EquipmentSelect;
using Orvo.App.Shell.Screens.TagSelect;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Journeys.Picker;

namespace Orvo.Tests.Journeys.Stafetta;

/// <summary>
/// Two children at one keyboard: from launch through the carousel's baton race tile, a ramp, a zipline and a
/// spinner, no tags; how it goes, places with Z and M, four legs of six turns with the right key held (and one
/// turn let go, so the penalty clock runs), a Wobblekin boarding after each leg, the end with the new toy,
/// play again, home.
/// </summary>
public static class StafettaJourney
{
    public const string Area = "stafetta";

    public static void FourLegs(JourneyRun run)
    {
        run.Runtime.Screen.RequestOrientation(ScreenOrientation.Portrait);
        using var app = new ShellRun(run.Fixture);
        app.Boot();
        if (Enum.TryParse<LanguageCode>(run.Options.Language, out var language))
            app.Root.Bindings.Get<OrvoCore.Localization>().SetLanguage(language);
        PickerJourney.ToCarousel(run, app);
        run.Fixture.Ui.Press(Key.Right);
        run.StepSeconds(0.8f);
        run.Fixture.Ui.Press(Key.Enter);
        app.WaitForScreen(OrvoScene.EquipmentSelect);
        run.StepSeconds(0.5f);
        foreach (var piece in new[] { OrvoEquipmentType.ramp, OrvoEquipmentType.zipline, OrvoEquipmentType.spinner })
            run.Fixture.Ui.Tap(piece.ToString());
        run.Fixture.Ui.Tap(EquipmentSelectScene.Confirm);
        app.WaitForScreen(OrvoScene.TagSelect);
        run.StepSeconds(0.5f);
        run.Fixture.Ui.Tap(TagSelectView.No);
        // The carousel's container opens the game's own scene in the "Game" state.
        run.Fixture.Ui.WaitUntil(() => app.MenuState == OrvoScene.Game && run.Runtime.Scenes.FindActive(StafettaScene.Name) is not null, 600, "the baton race");
        run.StepSeconds(1f);
        run.Shot("title");

        var view = StafettaPlay.View(run);
        StafettaPlay.WaitFor(run, view, StafettaGameStates.Instructions);
        run.StepSeconds(1f);
        run.Shot("instructions");
        run.Fixture.Ui.Tap(RacePanels.TakePlacesButton);
        var drawn = new List<OrvoEquipmentType>();
        for (var leg = 1; leg <= 4; leg++)
        {
            StafettaPlay.TakePlaces(run, view, leg == 1);
            for (var turn = 0; turn < 6; turn++)
            {
                var state = turn % 2 == 0 ? StafettaGameStates.PlayerATurn : StafettaGameStates.PlayerBTurn;
                StafettaPlay.WaitFor(run, view, state, shown: true);
                if (state == StafettaGameStates.PlayerATurn)
                    drawn.Add(view.CurrentEquipment!.EquipmentType);
                StafettaPlay.PlayTurn(run, view, state, letGo: leg == 1 && turn == 1, shot: leg == 1 && turn < 2 ? $"turn-{state}" : null);
            }
            StafettaPlay.WaitFor(run, view, StafettaGameStates.Intermission, shown: true);
            Assert.Equal(leg, view.i_stafettaRounds);
            if (leg is 1 or 4)
                run.Shot($"intermission-{leg}");
            run.Fixture.Ui.Tap(TrainPanels.NextLegButton);
        }
        StafettaPlay.WaitFor(run, view, StafettaGameStates.GameEnd, shown: true);
        run.StepSeconds(2f);
        run.Shot("end");
        Assert.Equal("4", run.Fixture.Ui.TextOf(TrainPanels.LegsCount));
        Assert.True(run.Fixture.Ui.Find("ToyUnlocked").ActiveInHierarchy);
        // Every piece comes up once before any comes again.
        foreach (var three in drawn.Chunk(3).Where(c => c.Length == 3))
            Assert.Equal(3, three.Distinct().Count());

        run.Fixture.Ui.Tap(TrainPanels.PlayAgainButton);
        StafettaPlay.WaitFor(run, view, StafettaGameStates.Instructions, shown: true);
        Assert.Equal(0, view.i_stafettaRounds);
        run.Fixture.Ui.Tap("Home");
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        Check(app);
    }

    static void Check(ShellRun app)
    {
        app.Run.Step(10);
        var used = app.Cloud.Events("equip_used");
        Assert.Equal(24, used.Count);
        Assert.All(used, e => Assert.Equal(StafettaGameView.Id, (string?)e["attributes"]!["game"]));
        Assert.Single(app.Cloud.Events("round_end"));
        var saved = JObject.Parse(File.ReadAllText(app.DeviceFile));
        Assert.Equal(1, (int)saved["firstTimeCompleteWtDLC"]!["splodgerun"]!);
        var record = (JObject)saved["GameModels"]!.First(r => (string?)r["Id"] == QarvStafettaGameModel.GameRecordId);
        Assert.Equal(0, (int)record["TotalNumberOfRounds"]!);
    }
}
