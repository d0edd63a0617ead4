/*
 * Plays the jack-in-box scan through its ways out: skipped, skipped without a camera, and left to
 * finish after the toy has danced. Each test opens the scan through the journey helper, takes a
 * completion counter early and steps time past the intro. BackToGame then checks that the game
 * screen is back and heard one completion.
 */
using Orvo.App.Games.Gestra;
using Orvo.App.Scanning.JackInBox;
using Orvo.App.Shell.Data;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Host;
using Orvo.Tests.Journeys.Scanning;
using J = Orvo.Tests.Journeys.Scanning.JackInBoxJourney;

namespace Orvo.Tests.App.Scanning;

public sealed class JackInBoxTests
{
    /// <summary>
    /// A null camera stands for a device that has none.
    /// </summary>
    static ShellRun Open(DrawnCamera? camera) => J.Open(new EngineFixture(), camera);

    static void BackToGame(ShellRun app, Func<int> completed)
    {
        app.WaitForScreen(OrvoScene.Game);
        // Two more seconds let a repeated completion reach the counter before it is read.
        app.Run.StepSeconds(2f);
        Assert.Equal(1, completed());
        Assert.Equal(nameof(QarvMBStates.Game), J.GameState(app));
    }

    [Fact]
    public void Skip_is_hidden_and_ignored_during_the_intro_then_ends_the_scan_once_even_when_pressed_again()
    {
        using var camera = new DrawnCamera();
        using var app = Open(camera);
        var completed = J.Count(app);
        app.Run.StepSeconds(0.5f);
        var skip = app.Run.Runtime.Scenes.FindActive(ARJackInBoxView.SkipButton)!.Require<Orvo.Engine.UI.CanvasGroup>();
        Assert.Equal((0f, false), (skip.Alpha, skip.BlocksRaycasts));
        // Called on the view directly, past the button that blocks touches, so the view itself
        // must refuse to skip during the intro.
        J.View(app).Skip();
        app.Run.StepSeconds(0.5f);
        Assert.Equal(OrvoScene.ARJackInBox, app.MenuState);
        // With the two half seconds above, this ends one second after the intro.
        app.Run.StepSeconds(J.IntroSeconds);
        Assert.Equal((1f, true), (skip.Alpha, skip.BlocksRaycasts));
        // Fetched before the tap so that Skip can be called a second time on the same view while
        // the scan is closing.
        var view = J.View(app);
        app.Run.Ui.Tap(ARJackInBoxView.SkipButton);
        view.Skip();
        BackToGame(app, completed);
        Assert.Equal(-1, camera.Current);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Without_a_camera_the_intro_plays_and_skip_still_leads_back(bool cameraThatWontOpen)
    {
        using var camera = cameraThatWontOpen ? new DrawnCamera(opens: false) : null;
        using var app = Open(camera);
        var completed = J.Count(app);
        // The intro must run to its end with no picture to show, and no tag means the toy stands
        // on nothing.
        app.Run.StepSeconds(J.IntroSeconds + 1f);
        Assert.Null(J.View(app).StandsOn);
        Assert.NotEqual(default, app.Root.Bindings.Get<OrvoDeviceSession>().LastCameraReminderTime);
        app.Run.Ui.Tap(ARJackInBoxView.SkipButton);
        BackToGame(app, completed);
    }

    [Fact]
    public void A_tap_before_any_tag_counts_nothing_and_a_tag_seen_during_the_intro_still_raises_the_toy_later()
    {
        using var camera = new DrawnCamera();
        using var app = Open(camera);
        var completed = J.Count(app);
        app.Run.StepSeconds(1f);
        // One second in, the intro is still playing, so this tap must neither place the toy nor
        // count towards the dance.
        app.Run.Ui.Tap(ARJackInBoxView.TapArea);
        Assert.Null(J.View(app).StandsOn);
        app.Run.StepSeconds(J.IntroSeconds);
        app.Run.Ui.WaitUntil(() => J.View(app).StandsOn is not null, 300, "the toy on a tag");
        // Kept to show by reference that the taps and the dance leave the toy on the same tag.
        var first = J.View(app).StandsOn;
        app.Run.Ui.Tap(ARJackInBoxView.TapArea);
        app.Run.Ui.Tap(ARJackInBoxView.TapArea);
        app.Run.StepSeconds(1f);
        Assert.True(J.View(app).IsDancing);
        Assert.Same(first, J.View(app).StandsOn);
        // Nobody presses skip here: once this wait has passed, the scan must close by itself.
        app.Run.StepSeconds(ARJackInBoxView.END_GAME_WAIT);
        BackToGame(app, completed);
    }
}
