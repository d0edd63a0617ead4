using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Screens.Rating;
using Orvo.App.Shell.Screens.Rating.Scene;
using Orvo.Engine.Platform;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;
using static Orvo.Tests.Journeys.Parents.ParentsSteps;

namespace Orvo.Tests.Journeys.Parents;

/// <summary>
/// The playground survey over a game, wide and then tall: three questions answered by taps, one survey event
/// and one "Next" back to the game. The game here is a stand-in; the round that asks for the survey is the game's.
/// </summary>
public static class SurveyJourney
{
    public static void Wide(JourneyRun run) => Play(run, ScreenOrientation.LandscapeLeft, "survey-wide");

    public static void Tall(JourneyRun run) => Play(run, ScreenOrientation.Portrait, "survey-tall");

    /// <summary>A parent who would rather not answer closes the survey, by its button or the back key: no survey goes out.</summary>
    public static void Declined(JourneyRun run)
    {
        using var app = InGame(run);
        foreach (var leave in new Action[] { () => run.Fixture.Ui.Tap("Card/Close"), () => run.Fixture.Ui.Press(Orvo.Engine.Input.Key.Escape) })
        {
            app.Menu.SetTrigger(MenuStateTrigger.Rating);
            app.WaitForScreen(OrvoScene.Rating);
            run.StepSeconds(0.8f);
            if (run.Shots.Count == 0)
                run.Shot("survey-close");
            leave();
            app.WaitForScreen(OrvoScene.Game);
            run.StepSeconds(0.5f);
            Assert.Null(run.Runtime.Scenes.FindActive(RatingScene.QuestionName(0)));
        }
        Assert.Empty(app.Cloud.Events("survey"));
    }

    /// <summary>Test-side: the app started, spoken to, and the game entered.</summary>
    static ShellRun InGame(JourneyRun run)
    {
        var app = new ShellRun(run.Fixture);
        AddGameStandIn(app);
        app.Boot();
        Speak(app, run);
        TitleToMain(app, run);
        app.Menu.Play(OrvoScene.Game);
        app.WaitForScreen(OrvoScene.Game);
        Settle(run);
        return app;
    }

    static void Play(JourneyRun run, ScreenOrientation orientation, string shot)
    {
        run.Runtime.Screen.RequestOrientation(ScreenOrientation.Portrait);
        using var app = InGame(run);
        // Test-side: a finished round asks for the survey, as the game would.
        var triggers = new List<string>();
        app.Menu.SetTrigger(MenuStateTrigger.Rating);
        app.WaitForScreen(OrvoScene.Rating);
        // Test-side: the phone turned upright under the survey, which has to fit that way too.
        run.Runtime.Screen.RequestOrientation(orientation);
        run.StepSeconds(0.5f);
        Assert.Equal(orientation == ScreenOrientation.Portrait, run.Runtime.Screen.Size.Y > run.Runtime.Screen.Size.X);
        run.Shot(shot);

        // A repeated set-up while the survey is up must not make it answer twice.
        app.Root.Bindings.Get<Orvo.App.Shell.Root.SetupSceneMenuStateSignal>().Dispatch(new RatingMenuState { Popup = true });
        var view = run.Fixture.Ui.Find(OrvoScene.Rating).GetInChildren<RatingView>()!;
        view.nextStateSignal.AddListener(triggers.Add);
        for (var i = 0; i < OrvoGameConstants.NUMBER_OF_SURVEY; i++)
        {
            var question = RatingScene.QuestionName(i);
            if (app.Run.Runtime.Scenes.FindActive(question)!.Find("Stars") is { ActiveSelf: true })
                run.Fixture.Ui.Tap($"{question}/Stars/Star4");
            else
                run.Fixture.Ui.Tap($"{question}/YesNo/Yes");
        }
        app.WaitForScreen(OrvoScene.Game);
        app.Run.Step(10);

        Assert.Equal([MenuStateTrigger.Next], triggers);
        var survey = Assert.Single(app.Cloud.Events("survey"));
        Assert.Equal(OrvoGameConstants.NUMBER_OF_SURVEY, survey["survey"]!["survey"]!.AsObject().Count);
        Assert.All(survey["survey"]!["survey"]!.AsObject(), answer => Assert.Contains((string?)answer.Value, new[] { "4", "yes" }));
    }
}
