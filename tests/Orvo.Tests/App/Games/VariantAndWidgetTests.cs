/*
 * Checks small pieces of the games frame by frame: the how-to overlay, the spinner, the stopwatch,
 * the animal mix and the score ticker. Each test builds its own EngineFixture, hangs the piece on
 * a scene object and calls it directly. The widgets that run on time get one step before they are
 * started, and their seconds then pass through Step and StepSeconds. What is read back is the text
 * on show, the state and how often a signal fired.
 */
using Orvo.App.Games.Framework.HowTo;
using Orvo.App.Games.Framework.Scene;
using Orvo.App.Games.Gestra.Widgets;
using Orvo.App.Kit.Cast;
using Orvo.App.Kit.Scenery;
using Orvo.App.Shell.Data;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;
using OrvoGestra;

namespace Orvo.Tests.App.Games;

public sealed class VariantAndWidgetTests
{
    [Fact]
    public void Switching_the_how_to_off_clears_it_before_marking_it_seen()
    {
        using var run = new EngineFixture();
        var canvas = run.Scene.Add(new SceneObject("Canvas", ui: true));
        canvas.Add(new Canvas());
        var overlay = HowToOverlay.Make(Place.PuppetStage, Characters.Quodge(0.5f), "games_howto_title");
        canvas.AddChild(overlay);
        run.Step();
        var howTo = overlay.Require<HowToTransition>();
        var calls = new List<string>();
        // Both callbacks write to one list, so the assertion covers their order as well as the
        // fact that they ran.
        howTo.Setup(false, () => calls.Add("seen"), () => calls.Add("off"), null);
        howTo.DisablePressed();
        Assert.Equal(["off", "seen"], calls);
        Assert.True(howTo.IsSkipped);
    }

    [Fact]
    public void A_spinner_asked_to_spin_while_it_turns_refuses_and_stops_on_its_answer()
    {
        using var run = new EngineFixture();
        var item = run.Scene.Add(new SceneObject("Spinner", ui: true));
        var text = item.Add(new Text());
        var spinner = item.Add(new Spinner { DisplayText = text, silloettes = [new Picture("kit/bits", "hand"), new Picture("kit/bits", "tail")] });
        spinner.SetGestraObject("Frog", new Picture("kit/bits", "tear"), spin: true);
        run.Step();
        Assert.True(spinner.Spin());
        run.StepSeconds(1f);
        // One second in, the spinner is still turning, so the second request returns false and the
        // text still hides the answer behind UNKNOWN.
        Assert.False(spinner.Spin());
        Assert.Equal(Spinner.UNKNOWN, text.Value);
        var stopped = 0;
        spinner.SpinnerStoppedSignal.AddListener(() => stopped++);
        // Seven seconds have now passed in all. A single stop signal shows that the refused
        // request didn't queue another spin.
        run.StepSeconds(6f);
        Assert.Equal((SpinnerState.stopped, 1, "Frog"), (spinner.state, stopped, text.Value));
    }

    [Fact]
    public void A_stopwatch_of_ten_seconds_counts_whole_seconds_down_to_zero()
    {
        using var run = new EngineFixture();
        var item = run.Scene.Add(new SceneObject("Watch", ui: true));
        var label = item.Add(new Text());
        var watch = item.Add(new StopWatch { TimeLabel = label });
        var up = 0;
        watch.TimerTimedUpSignal.AddListener(() => up++);
        run.Step();
        watch.StartTimer();
        Assert.Equal("10", label.Value);
        // Half a second is left and the label reads 1: part seconds round up, so 0 appears only
        // when the time is up.
        run.StepSeconds(9.5f);
        Assert.Equal("1", label.Value);
        run.StepSeconds(1f);
        Assert.Equal(("0", 1), (label.Value, up));
    }

    [Fact]
    public void The_two_animal_mix_never_picks_one_animal_twice()
    {
        using var run = new EngineFixture();
        var gestra = run.Scene.Add(new SceneObject("Gestra")).Add(new OrvoGestra.OrvoGestra
        {
            Animals = [new("a", new("x", "a"), new("x", "a")), new("b", new("x", "b"), new("x", "b"))],
        });
        // With only two animals, two independent even picks would match half the time, so twenty
        // rounds would let that slip through about once in a million.
        for (var i = 0; i < 20; i++)
        {
            gestra.Setup(OrvoEquipmentType.slide, hybridMode: true);
            Assert.Equal(2, gestra.HybridAnimals.Distinct().Count());
        }
    }

    [Fact]
    public void A_ticker_counts_up_to_its_number()
    {
        using var run = new EngineFixture();
        var item = run.Scene.Add(new SceneObject("Score", ui: true));
        var text = item.Add(new Text());
        var ticker = item.Add(new ScoreTicker());
        run.Step();
        ticker.StartTicker(5, 1f);
        var shown = new List<string>();
        for (var frame = 0; frame < 80; frame++)
        {
            run.Step();
            // Only changes are kept, so a skipped number or a step back would show in the list.
            // The count is tested first because shown[^1] throws on an empty list.
            if (shown.Count == 0 || shown[^1] != text.Value)
                shown.Add(text.Value);
        }
        Assert.Equal(["0", "1", "2", "3", "4", "5"], shown);
    }
}
