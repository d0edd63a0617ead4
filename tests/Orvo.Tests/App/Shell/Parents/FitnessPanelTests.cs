/*
 * Checks the parents' activity panel: whether it shows today's score, how far the rings fill and
 * how the breakdown opens. Panel builds the real layout on a canvas and gives the view a device
 * record, which must be in place before the panel is toggled. The caller gets the engine run as
 * well and disposes it.
 */
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens.Activity;
using Orvo.App.Shell.Screens.Activity.Scene;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Shell.Parents;

public sealed class FitnessPanelTests
{
    static (EngineFixture Run, FitnessPanelView View) Panel(int daysAgo, int seconds, int light = 0, int medium = 0, int vigorous = 0)
    {
        var run = new EngineFixture();
        var canvas = new SceneObject("Canvas", ui: true);
        canvas.Add(new Canvas());
        canvas.AddChild(FitnessPanelLayout.Build());
        run.Scene.Add(canvas);
        run.Step();
        var view = canvas.GetInChildren<FitnessPanelView>()!;
        // The date is counted back from the fixture's own clock, so zero days ago is today
        // whatever the real date is.
        view.OrvoDevice = new OrvoDevice
        {
            FitnessPanelDate = run.Runtime.Platform.Clock.LocalNow.AddDays(-daysAgo),
            FitnessPanelScore = seconds,
            FitnessPanelScoreLight = light,
            FitnessPanelScoreMedium = medium,
            FitnessPanelScoreVigorous = vigorous,
        };
        return (run, view);
    }

    /// <summary>
    /// The ring is measured against 3600 seconds: 2700 gives 0.75, while 5400 fills it to 1 and the
    /// text still says 150.0. At 59 seconds both stay at zero, so a part of a minute doesn't count.
    /// </summary>
    public static TheoryData<int, int, bool, float, string> Days => new()
    {
        { 1, 5400, false, 0f, "" },
        { 0, 59, true, 0f, "0.0" },
        { 0, 2700, true, 0.75f, "75.0" },
        { 0, 5400, true, 1f, "150.0" },
    };

    [Theory]
    [MemberData(nameof(Days))]
    public void Opening_the_panel_shows_today_only_with_the_ring_filled_against_an_hour(int daysAgo, int seconds, bool today, float fill, string percent)
    {
        var (run, view) = Panel(daysAgo, seconds);
        using (run)
        {
            view.ToggleFitnessPanel();
            Assert.Equal(!today, view.fitnessPanelStates[0].ActiveSelf);
            Assert.Equal(today, view.fitnessPanelStates[1].ActiveSelf);
            // Yesterday's score shows the other state, so the fill and percent in that case are
            // not used.
            if (!today)
                return;
            Assert.Equal(fill, view.activityCircleGraph!.FillAmount, 3);
            Assert.Contains(percent, view.yourChildHasAchievedText!.Value);
            Assert.True(view.OrvoDevice!.HasSeenActivityPanelBubble);
        }
    }

    /// <summary>
    /// Each ring also holds the heavier levels. Of 600 + 300 + 100 = 1000, light gets 1000/1000,
    /// medium 400/1000 and vigorous 100/1000. A total of zero gives empty rings, not a division by
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 0f, 0f, 0f)]
    [InlineData(600, 300, 100, 1f, 0.4f, 0.1f)]
    [InlineData(0, 0, 60, 1f, 1f, 1f)]
    public void The_breakdown_rings_share_out_the_three_totals_and_stay_empty_when_all_are_zero(int light, int medium, int vigorous, float l, float m, float v)
    {
        var (tl, tm, tv) = FitnessPanelView.Targets(light, medium, vigorous);
        Assert.Equal((l, m, v), (MathF.Round(tl, 3), MathF.Round(tm, 3), MathF.Round(tv, 3)));
    }

    [Fact]
    public void The_breakdown_grows_in_over_its_animation_and_ignores_a_press_until_it_ends()
    {
        var (run, view) = Panel(0, 600, 0, 0, 0);
        using (run)
        {
            view.ToggleFitnessPanel();
            view.ToggleLMVBreakdown();
            run.StepSeconds(1f);
            // One second in, the animation is still running; had this press counted, the breakdown
            // would have been switched off again.
            view.ToggleLMVBreakdown();
            Assert.True(view.IsBreakdownEnabled);
            // Brings the time to 2.2 seconds, past the end of the animation. The light ring is
            // still empty then, because its total is zero although the overall score is 600.
            run.StepSeconds(1.2f);
            Assert.False(view.IsTogglingBreakdown);
            Assert.Equal(0f, view.activityCircleGraphLight!.FillAmount);
            Assert.Contains("0", view.lmvBreakdownTextLight!.Value);
        }
    }
}
