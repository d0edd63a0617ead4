/*
 * Checks the scan that interrupts a race: which colour the prompt asks for, and how skipping leads
 * back to the game. The journeys run the whole app with a drawn camera and count how often the
 * scan reports completion. Both end in the same check, that the race is back at its instructions
 * and completion was reported exactly once.
 */
using Orvo.App.Games.Stafetta;
using Orvo.App.Scanning.BoxScan;
using Orvo.App.Scanning.BoxScan.Scene;
using Orvo.App.Shell.Data;
using Orvo.Engine.Scenes;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Host;
using Orvo.Tests.Journeys.Scanning;
using OrvoCore.OrvoTagsight;
using OrvoFramework.OrvoGame;
using J = Orvo.Tests.Journeys.Scanning.TagsightJourney;

namespace Orvo.Tests.App.Scanning;

public sealed class TagsightScanTests
{
    /// <summary>
    /// Pairs of chosen colours and the ones that may be asked, in enum order. A repeated colour
    /// appears once, none is dropped, and a choice left with no real colour opens up the whole set.
    /// </summary>
    public static TheoryData<OrvoTagType[], OrvoTagsightTag[]> Prompts => new()
    {
        { [OrvoTagType.yellow, OrvoTagType.yellow, OrvoTagType.green], [OrvoTagsightTag.green, OrvoTagsightTag.yellow] },
        { [OrvoTagType.none, OrvoTagType.green], [OrvoTagsightTag.green] },
        { [OrvoTagType.none], Enum.GetValues<OrvoTagsightTag>() },
        { [], Enum.GetValues<OrvoTagsightTag>() },
    };

    [Theory]
    [MemberData(nameof(Prompts))]
    public void The_prompt_is_drawn_evenly_among_the_chosen_colours_and_never_asks_for_none(OrvoTagType[] chosen, OrvoTagsightTag[] asked)
    {
        using var run = new EngineFixture();
        var canvas = run.Scene.Add(new SceneObject("Canvas")).Add(new NormalScannerCanvas());
        var counts = new Dictionary<OrvoTagsightTag, int>();
        const int Draws = 600;
        for (var i = 0; i < Draws; i++)
            counts[canvas.getColour(chosen).tag] = counts.GetValueOrDefault(canvas.getColour(chosen).tag) + 1;

        Assert.Equal(asked, counts.Keys.Order());
        // With two colours the share is 600 / 2 = 300, so the bounds are 225 and 375.
        Assert.All(counts.Values, count => Assert.InRange(count, Draws / asked.Length * 0.75, Draws / asked.Length * 1.25));
    }

    /// <summary>
    /// Waits until the game is the current screen and the scan scene has gone, then checks the
    /// outcome.
    /// </summary>
    static void BackToRace(ShellRun app, Func<int> completed)
    {
        app.Run.Ui.WaitUntil(() => app.MenuState == OrvoScene.Game && app.Run.Runtime.Scenes.FindActive(OrvoScene.OrvoTagsightScan) is null, 600, "the race");
        // Runs past the whole butterfly flight, so a late second completion would show up in the
        // count.
        app.Run.StepSeconds(ButterflyUnlockable.FlightSeconds + 1f);
        Assert.Equal(1, completed());
        var race = app.Run.Runtime.Scenes.FindActive(Orvo.App.Games.Stafetta.Scene.StafettaScene.Name)!.GetInChildren<StafettaGameView>()!;
        Assert.Equal(nameof(StafettaGameStates.Instructions), race.currentGameState);
    }

    [Fact]
    public void Skip_while_the_butterfly_flies_ends_the_scan_once()
    {
        using var run = new EngineFixture();
        using var camera = new DrawnCamera().Walked(run.Runtime);
        // Turned so that the tag is in view, which brings up the box.
        camera.Scene.Camera.Yaw = 30f;
        using var app = J.Open(run, camera);
        var completed = JackInBoxJourney.Count(app);
        var view = J.View(app);
        app.Run.Ui.WaitUntil(() => view.orvoBox.Object.ActiveSelf, 300, "the box");
        for (var tap = 0; tap < 4; tap++)
        {
            app.Run.Ui.Tap(OrvoTagsightScanView.TapArea);
            app.Run.StepSeconds(0.6f);
        }
        // The fourth tap came after the box had taken its three and must not count.
        Assert.Equal(3, view.orvoBox.Taps);
        app.Run.StepSeconds(0.5f);
        app.Run.Ui.Tap(OrvoTagsightScanView.SkipButton);
        // Skip does not complete the scan at once; completion comes within FinishWait. BackToRace
        // then confirms that the butterfly's own ending adds no second one.
        Assert.Equal(0, completed());
        app.Run.StepSeconds(OrvoTagsightScanView.FinishWait);
        Assert.Equal(1, completed());
        BackToRace(app, completed);
    }

    [Fact]
    public void Without_a_camera_skip_still_leads_back_to_the_race()
    {
        // A camera that refuses to open must not trap the player in the scan.
        using var camera = new DrawnCamera(opens: false);
        using var app = J.Open(new EngineFixture(), camera);
        var completed = JackInBoxJourney.Count(app);
        app.Run.StepSeconds(1f);
        app.Run.Ui.Tap(OrvoTagsightScanView.SkipButton);
        BackToRace(app, completed);
    }
}
