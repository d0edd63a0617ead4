/*
 * Plays nursery visits through the running app and checks that revealed toys survive a restart,
 * then checks how overlapping AR support checks end. A visit enters from the carousel, places the
 * room, walks until a toy is revealed and goes home. The two app runs in the restart test share
 * only a temporary data folder, so what the second one knows must have come from disk.
 */
using Newtonsoft.Json.Linq;
using Orvo.App.Nursery;
using Orvo.App.Nursery.Scene;
using Orvo.App.Shell.Data;
using Orvo.Desktop.Devices.Playground;
using Orvo.Engine.Input;
using Orvo.Engine.Scenes;
using Orvo.Engine.Tracking.Planes;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Host;
using Orvo.Tests.Journeys.Gestra;
using OrvoFramework.OrvoGame;
using static Orvo.Tests.Journeys.Nursery.NurseryRoad;

namespace Orvo.Tests.App.Nursery;

public sealed class NurseryVisitTests
{
    /// <summary>One visit: in by the carousel, the room placed, a walk inside, and home again.</summary>
    static void Visit(EngineFixture run, ShellRun app)
    {
        Enter(run, app);
        Place(run, app);
        run.StepSeconds(2f);
        var nursery = Find<ARNurseryController>(app);
        // Going home waits for the reveal, as leaving sooner would end the visit with no toy
        // counted.
        WalkUntil(run, () => nursery.HasUnlockedToyThisVisit);
        run.StepSeconds(1f);
        run.Ui.Tap(ARRoomScene.HomeButton);
        app.WaitForScreen(OrvoScene.DLCSceneSelect, 15f);
    }

    /// <summary>
    /// Reads the count from the device file rather than from the running app, so it proves that the
    /// reveal was saved. It throws if the file or either key is missing.
    /// </summary>
    static int Seen(ShellRun app) => (int)JObject.Parse(File.ReadAllText(app.DeviceFile))["firstTimeCompleteWtDLC"]!["toysSeenInAR"]!;

    [Fact]
    public void Each_visit_reveals_one_new_toy_and_a_restart_remembers_them()
    {
        using var data = new TempFolder();
        // The block disposes of the first app and then its engine before the folder is opened
        // again, which makes the second start a true restart.
        using (var first = new EngineFixture(dataFolder: data.Path))
        using (var app = new ShellRun(first))
        {
            GameRoad.ToMain(app);
            Visit(first, app);
            Assert.Equal(1, Seen(app));
        }
        using var again = new EngineFixture(dataFolder: data.Path);
        using var restarted = new ShellRun(again);
        GameRoad.ToMain(restarted);
        Enter(again, restarted);
        Place(again, restarted);
        var nursery = Find<ARNurseryController>(restarted);
        // Checked before walking in: the toy from the first visit already stands there, and the
        // second is still hidden.
        Assert.True(nursery.NurseryToys[0].ActiveSelf);
        Assert.False(nursery.NurseryToys[1].ActiveSelf);
        run(again, restarted);
        Assert.Equal(2, Seen(restarted));

        // Finishes a visit whose room is already placed; Visit would enter all over again and
        // leave no chance to look at the toys first. It leaves by Escape, so the other way home is
        // covered too.
        static void run(EngineFixture fixture, ShellRun app)
        {
            fixture.StepSeconds(2f);
            var nursery = Find<ARNurseryController>(app);
            WalkUntil(fixture, () => nursery.HasUnlockedToyThisVisit);
            Assert.True(nursery.NurseryToys[1].ActiveSelf);
            fixture.Ui.Press(Key.Escape);
            app.WaitForScreen(OrvoScene.DLCSceneSelect, 15f);
        }
    }

    [Fact]
    public void A_check_started_while_another_runs_answers_in_its_place_and_a_ready_device_answers_at_once()
    {
        using var run = new EngineFixture();
        using var app = new ShellRun(run);
        app.Boot();
        app.WaitForScreen(OrvoScene.Intro);
        var support = run.Runtime.Service<ARSupport>();
        // Starting the app may already have run checks, so the test counts from here.
        var before = support.Runs;
        var first = support.S_CheckSuportedTech()!;
        var second = support.S_CheckSuportedTech()!;
        // One check's length, plus a little, must be enough for both: the second doesn't queue
        // behind the first. Each still adds one to Runs.
        run.StepSeconds(ArSession.CheckSeconds + 0.1f);
        Assert.False(first.IsRunning);
        Assert.False(second.IsRunning);
        Assert.True(support.AR_SUPPORTED);
        Assert.Equal(before + 2, support.Runs);

        var third = support.S_CheckSuportedTech()!;
        // Only three frames are allowed here, not the CheckSeconds wait, because the device is
        // already known to be ready.
        run.Step(3);
        Assert.False(third.IsRunning);
        Assert.True(support.AR_SUPPORTED);
    }
}
