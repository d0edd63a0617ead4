using Orvo.App.Services.Configuration;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Platform;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Host;
using Orvo.Tests.Journeys.Shell;
using OrvoFramework.OrvoNetwork;

namespace Orvo.Tests.App.Shell.Screens;

public sealed class TagSelectTests
{
    /// <summary>
    /// Row by row: suggested today, so skip; a year ago and yesterday, so suggest; yesterday but
    /// with no playground known, so skip; yesterday but with location off, so skip.
    /// </summary>
    [Theory]
    [InlineData(0, "p1", true, true)]
    [InlineData(-365, "p1", true, false)]
    [InlineData(-1, "p1", true, false)]
    [InlineData(-1, "", true, true)]
    [InlineData(-1, "p1", false, true)]
    public void The_suggestion_is_skipped_when_made_today_with_location_off_or_with_no_playground_known(int daysAgo, string playground, bool location, bool skip)
    {
        using var run = new EngineFixture();
        using var app = new ShellRun(run, catalog => StandInScreens.AddTo(catalog, run.Runtime));
        run.Platform.Provide<ILocationSensor>(new SettingsLocation(new LocationSettings { Enabled = location }, run.Clock));
        // The lookup never gets its answer, so it cannot replace the playground id that the test
        // sets below.
        app.Cloud.Hang("/v3/find-closest");
        app.Boot();
        app.WaitForScreen(OrvoScene.Intro);
        var session = app.Root.Bindings.Get<OrvoDeviceSession>();
        // Switched on beforehand, so that finding it off after entering shows that the screen
        // itself resets it.
        session.TagEnabled = true;
        session.NearestPlayground.id = playground;
        app.Root.Bindings.Get<OrvoDevice>().LastPlaygroundSuggestionDate = app.Run.Clock.UtcNow.AddDays(daysAgo);
        app.Menu.Play(OrvoScene.TagSelect);
        app.WaitForScreen(OrvoScene.TagSelect);

        // Calendar dates count: the same day a year ago is not today.
        Assert.Equal(skip, app.Menu.GetBool(MenuStateCondition.SkipMap));
        Assert.False(session.TagEnabled);

        app.Run.Ui.Tap(Orvo.App.Shell.Screens.TagSelect.TagSelectView.No);
        Assert.False(session.TagEnabled);
        // Gives the answer's event some frames to reach the cloud; it has to arrive once, with
        // isOrvo false.
        app.Run.Step(10);
        Assert.False((bool)Assert.Single(app.Cloud.Events("is_orvo"))["isOrvo"]!["isOrvo"]!);
    }

    /// <summary>
    /// With no suggestion due, Yes leads straight to the game and draws its curtain. With one due,
    /// Yes leads to the map and no curtain is drawn yet.
    /// </summary>
    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void The_way_into_the_game_from_the_tags_question_or_the_suggestion_draws_the_games_curtain_which_its_load_lifts(bool suggestionDue, bool curtain)
    {
        using var run = new EngineFixture();
        using var app = new ShellRun(run, catalog => StandInScreens.AddTo(catalog, run.Runtime));
        run.Platform.Provide<ILocationSensor>(new SettingsLocation(new LocationSettings(), run.Clock));
        app.Cloud.Hang("/v3/find-closest");
        app.Boot();
        app.WaitForScreen(OrvoScene.Intro);
        // An empty id means no playground is known, which is enough to have the suggestion
        // skipped.
        app.Root.Bindings.Get<OrvoDeviceSession>().NearestPlayground.id = suggestionDue ? "p1" : "";
        // The carousel leaves the chosen game's curtain; one that would wait to be lifted is lifted by the load all the same.
        app.Root.Bindings.Get<OrvoCore.Container>().currentTransitionSettings = Curtain.Park with { finishOnSceneLoad = false };
        app.Menu.Play(OrvoScene.TagSelect);
        app.WaitForScreen(OrvoScene.TagSelect);
        var transitions = run.Runtime.Scenes.FindActive(Curtain.Name)!.Require<TransitionView>();

        app.Run.Ui.Tap(Orvo.App.Shell.Screens.TagSelect.TagSelectView.Yes);
        // Checked right after the tap, before any waiting, because arriving in the game lifts the
        // curtain again.
        Assert.Equal(curtain, transitions.activeTransition is not null);
        app.WaitForScreen(suggestionDue ? OrvoScene.Map : OrvoScene.Game);
        // Holds on both ways: on the map no curtain was drawn, and in the game the load has lifted
        // it even though the settings said not to finish on load.
        Assert.Null(transitions.activeTransition);
        if (!suggestionDue)
            return;

        // From the suggestion, going on leads into the game behind the same curtain.
        app.Run.StepSeconds(0.5f);
        app.Run.Ui.Tap(OrvoFramework.OrvoGame.MapView.NextButton);
        Assert.NotNull(transitions.activeTransition);
        app.WaitForScreen(OrvoScene.Game);
        Assert.Null(transitions.activeTransition);
    }
}
