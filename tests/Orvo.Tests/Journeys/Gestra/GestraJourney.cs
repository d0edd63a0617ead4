using Newtonsoft.Json.Linq;
using Orvo.App.Games.Gestra;
using Orvo.App.Games.Gestra.Scene;
using Orvo.App.Shell.Data;
using Orvo.Engine.Input;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;

namespace Orvo.Tests.Journeys.Gestra;

/// <summary>
/// The mime game as a family plays it: in from the main screen, the how-to watched page by page, twelve
/// rounds of child's prompt, grown-up's prompt and reveal, the complete screen with the first toy, a round
/// more, home. Then in again: the how-to switched off, and out with the back key.
/// </summary>
public static class GestraJourney
{
    public static void TwelveRounds(JourneyRun run)
    {
        run.Runtime.Screen.RequestOrientation(ScreenOrientation.Portrait);
        using var app = new ShellRun(run.Fixture);
        GameRoad.ToMain(app);
        if (Enum.TryParse<LanguageCode>(run.Options.Language, out var language))
            app.Root.Bindings.Get<OrvoCore.Localization>().SetLanguage(language);

        // The family is at a playground they haven't rated yet, so the end of the twelfth round asks about it.
        app.Root.Bindings.Get<OrvoDeviceSession>().Location = Playground;
        GameRoad.Enter(app, tags: false, Chosen);
        app.WaitForScreen(OrvoScene.Game);
        run.StepSeconds(1f);
        run.Shot("title");
        WatchHowTo(run);
        for (var round = 1; round <= QarvMBGameCycle.RoundsPerGame; round++)
            PlayRound(run, round);
        run.StepSeconds(QarvMBGameCycle.DropSeconds);
        app.WaitForScreen(OrvoScene.Rating);
        run.StepSeconds(1f);
        run.Shot("rating");
        AnswerSurvey(run, app);
        app.WaitForScreen(OrvoScene.Game);
        run.StepSeconds(0.5f);
        run.Shot("complete");
        run.StepSeconds(2f);
        run.Shot("new-toy");
        Assert.True(run.Fixture.Ui.Find("ToyUnlocked").ActiveInHierarchy);

        run.Fixture.Ui.Tap(CompletePanel.PlayAgainButton);
        run.StepSeconds(1.5f);
        Assert.Contains(Cycle(run).type, Chosen);
        run.Fixture.Ui.Tap("Home");
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        Check(app);

        // In again, with the same equipment: the how-to now offers to be switched off, and the back key leaves mid-round.
        GameRoad.Again(app);
        app.WaitForScreen(OrvoScene.Game);
        run.StepSeconds(9f);
        run.Shot("howto-seen");
        run.Fixture.Ui.Tap("HowToOff");
        run.StepSeconds(5f);
        Assert.Contains(Cycle(run).type, Chosen);
        run.Fixture.Ui.Press(Key.Escape);
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        var record = Record(app);
        Assert.False((bool)record["howToEnabled"]!);
        Assert.Single(app.Cloud.Events("survey"));
        Assert.Equal(2, app.Cloud.Events("activity").Count);
    }

    static readonly OrvoEquipmentType[] Chosen = [OrvoEquipmentType.slide_spiral, OrvoEquipmentType.swing_tire, OrvoEquipmentType.climber_rope];

    static readonly System.Numerics.Vector2 Playground = new(55.95f, -3.19f);

    /// <summary>The grown-up answers the playground survey, and the game is there again under it.</summary>
    static void AnswerSurvey(JourneyRun run, ShellRun app)
    {
        for (var i = 0; i < OrvoGameConstants.NUMBER_OF_SURVEY; i++)
        {
            var question = Orvo.App.Shell.Screens.Rating.Scene.RatingScene.QuestionName(i);
            run.Fixture.Ui.Tap(app.Run.Runtime.Scenes.FindActive(question)!.Find("Stars") is { ActiveSelf: true } ? $"{question}/Stars/Star5" : $"{question}/YesNo/Yes");
        }
    }

    static void WatchHowTo(JourneyRun run)
    {
        run.StepSeconds(8f);
        run.Shot("howto");
        run.Fixture.Ui.Tap("HowToWatch");
        run.StepSeconds(1.5f);
        for (var page = 1; page <= GestraHowToPlay.StepKeys.Count; page++)
        {
            run.Shot($"howto-page-{page}");
            run.Fixture.Ui.Tap(HowToPanel.NextButton);
            run.StepSeconds(1f);
        }
        run.StepSeconds(4f);
    }

    static void PlayRound(JourneyRun run, int round)
    {
        run.StepSeconds(1f);
        if (round <= 3)
            run.Shot(round == 1 ? "child-prompt" : $"child-prompt-{round}");
        run.Fixture.Ui.Tap(CyclePanel.ToGestrasButton);
        run.StepSeconds(1.3f);
        if (round <= 2)
            run.Shot(round == 1 ? "parent-prompt" : "reveal");
        run.Fixture.Ui.Tap(CyclePanel.GotItButton);
    }

    /// <summary>The round's piece of equipment, in any language.</summary>
    static QarvMBGameCycle Cycle(JourneyRun run) => run.Fixture.Ui.Find("Panel-Game").Require<QarvMBGameCycle>();

    static JObject Record(ShellRun app) =>
        (JObject)JObject.Parse(File.ReadAllText(app.DeviceFile))["GameModels"]!.First(r => ((string?)r["$type"])?.Contains(nameof(QarvMBGameModel)) == true);

    static void Check(ShellRun app)
    {
        app.Run.Step(10);
        foreach (var type in new[] { "round_start", "equip_used", "round_end", "activity" })
        {
            var sent = app.Cloud.Events(type);
            Assert.NotEmpty(sent);
            Assert.All(sent, e => Assert.Equal(QarvMBGameView.Id, (string?)e["attributes"]!["game"]));
        }
        var sentTo = app.Cloud.Events("equip_used").Select(e => (string)e["equipUsed"]!["presented"]![0]!).ToList();
        Assert.Equal(QarvMBGameCycle.RoundsPerGame + 1, sentTo.Count);
        // Each piece comes once in every three rounds, and the round after the complete screen repeats the twelfth.
        Assert.All(sentTo.Take(QarvMBGameCycle.RoundsPerGame).Chunk(3), pass => Assert.Equal(3, pass.Distinct().Count()));
        Assert.Equal(sentTo[^2], sentTo[^1]);
        Assert.NotEqual("0", (string?)app.Cloud.Events("round_end")[0]["roundEnd"]!["roundLength"]);
        var record = Record(app);
        Assert.NotNull(record["lastTaggedMoment"]);
        Assert.True((bool)record["howToSeen"]!);
        Assert.Equal(1, (int)JObject.Parse(File.ReadAllText(app.DeviceFile))["firstTimeCompleteWtDLC"]!["makeBelieve"]!);
    }
}
