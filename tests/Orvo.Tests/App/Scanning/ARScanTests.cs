/*
 * Drives the reward-box scan with a drawn camera and checks how taps, the skip button and an
 * unusable camera affect it. BoxBeforeTheCamera brings a run to the point where the box takes
 * taps, and BackToGame asserts the ending several tests share: the game screen, one completion and
 * the game state again. Tests that count completions take their counter before the action that
 * ends the scan.
 */
using Orvo.App.Games.Gestra;
using Orvo.App.Scanning.ARScan;
using Orvo.App.Scanning.Tagsight;
using Orvo.App.Shell.Data;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Host;
using Orvo.Tests.Journeys.Scanning;
using J = Orvo.Tests.Journeys.Scanning.ARScanJourney;

namespace Orvo.Tests.App.Scanning;

public sealed class ARScanTests
{
    /// <summary>Into the box scan with the camera turned to the slide's tag, until the box has flown before the camera.</summary>
    static (ShellRun App, DrawnCamera Camera) BoxBeforeTheCamera()
    {
        var fixture = new EngineFixture();
        var camera = new DrawnCamera().Walked(fixture.Runtime);
        camera.Scene.Camera.Yaw = 30f;
        var app = J.Open(fixture, camera);
        app.Run.Ui.WaitUntil(() => J.View(app).orvoBox.Object.ActiveInHierarchy, 300, "the box");
        // Steps through pop, follow and fly in one go, with 0.2 s to spare so that the flight is
        // over.
        app.Run.StepSeconds(ARScanReward.PopSeconds + ARScanReward.FollowSeconds + ARScanReward.FlySeconds + 0.2f);
        // Both objects are still live here, so the caller must dispose them.
        return (app, camera);
    }

    static void BackToGame(ShellRun app, Func<int> completed)
    {
        app.WaitForScreen(OrvoScene.Game, 12f);
        // The count is read only after eight more seconds, so a second, late completion would show
        // as 2.
        app.Run.StepSeconds(8f);
        Assert.Equal(1, completed());
        Assert.Equal(nameof(QarvMBStates.Game), JackInBoxJourney.GameState(app));
    }

    [Fact]
    public void Skip_while_the_box_waits_for_taps_ends_the_scan_once_and_the_box_never_reports()
    {
        var (app, camera) = BoxBeforeTheCamera();
        using (app)
        using (camera)
        {
            var completed = JackInBoxJourney.Count(app);
            var box = J.View(app).orvoBox;
            // One tap lands first, so the skip comes from a box already touched but not opened.
            app.Run.Ui.Tap(ARScanView.TapArea);
            app.Run.Ui.Tap(ARScanView.SkipButton);
            Assert.Equal(1, completed());
            BackToGame(app, completed);
            // Still the one touch from before the skip, even after the seconds BackToGame ran.
            Assert.Equal(1, box.Touches);
            Assert.Equal(-1, camera.Current);
        }
    }

    [Fact]
    public void A_tap_counts_only_once_the_box_is_ready_and_the_next_waits_for_the_crack()
    {
        using var camera = new DrawnCamera();
        using var app = J.Open(new EngineFixture(), camera);
        var box = J.View(app).orvoBox;
        app.Run.Ui.Tap(ARScanView.TapArea);
        Assert.Equal(0, box.Touches);

        app.Run.Ui.WaitUntil(() => box.readyForTap, 300, "the box");
        // Two calls with no time stepped between them: the second must be dropped, leaving Touches
        // at 1. After 0.6 s a third call counts and makes it 2.
        J.View(app).ScreenTapped();
        J.View(app).ScreenTapped();
        Assert.Equal(1, box.Touches);
        app.Run.StepSeconds(0.6f);
        J.View(app).ScreenTapped();
        Assert.Equal(2, box.Touches);
        Assert.False(box.IsFinished);
    }

    [Fact]
    public void Once_the_camera_is_up_its_mark_takes_the_busy_wheel_s_place_while_the_tag_is_sought()
    {
        var fixture = new EngineFixture();
        using var camera = new DrawnCamera().Walked(fixture.Runtime);
        // Turned away from the tag, so the box can't appear and the seeking state lasts long
        // enough to be checked.
        camera.Scene.Camera.Yaw = 180f;
        using var app = J.Open(fixture, camera);
        app.Run.Ui.WaitUntil(() => J.View(app).Shown is not null, 300, "the colour to find");
        app.Run.StepSeconds(0.5f);
        Assert.False(J.View(app).orvoBox.Object.ActiveInHierarchy, "No tag is in sight yet.");
        Assert.Equal((false, true), (J.View(app).Spinner.ActiveSelf, J.View(app).CheckMark.ActiveSelf));
    }

    public static TheoryData<string> Cameras => ["none", "won't open", "dark"];

    [Theory]
    [MemberData(nameof(Cameras))]
    public void Without_a_working_camera_the_prompt_waits_and_skip_still_leads_back(string kind)
    {
        // "none" leaves the camera null, which using accepts; the check of Current below then
        // falls back to -1.
        using var camera = kind switch { "won't open" => new DrawnCamera(opens: false), "dark" => new DrawnCamera(dark: true), _ => null };
        using var app = J.Open(new EngineFixture(), camera);
        var completed = JackInBoxJourney.Count(app);
        // Runs half a second past the setup budget, so the scan has had its full time to find a
        // camera.
        app.Run.StepSeconds(TagsightSetup.BudgetSeconds + 0.5f);
        Assert.Null(J.View(app).Shown);
        Assert.True(J.View(app).Spinner.ActiveSelf);
        // A time other than the default shows that a camera reminder was noted in the session.
        Assert.NotEqual(default, app.Root.Bindings.Get<OrvoDeviceSession>().LastCameraReminderTime);
        Assert.Equal(-1, camera?.Current ?? -1);
        app.Run.Ui.Tap(ARScanView.SkipButton);
        BackToGame(app, completed);
    }

    [Fact]
    public void The_opened_box_hides_closes_the_scan_and_the_game_hears_it_once_a_moment_later()
    {
        var (app, camera) = BoxBeforeTheCamera();
        using (app)
        using (camera)
        {
            var completed = JackInBoxJourney.Count(app);
            for (var tap = 0; tap < OrvoBox.TapsToOpen; tap++)
            {
                // The same 0.6 s gap after which a further tap counts, so no tap in the loop is
                // lost.
                app.Run.Ui.Tap(ARScanView.TapArea);
                app.Run.StepSeconds(0.6f);
            }
            // The loop already ran 0.6 s after the last tap, so that is taken off: the box has
            // just settled and shown, and the game must not have heard yet.
            app.Run.StepSeconds(ARScanReward.SettleSeconds + ARScanReward.ShowSeconds - 0.6f);
            Assert.Equal(0, completed());
            BackToGame(app, completed);
        }
    }
}
