/*
 * Plays the controls journey at three screen shapes, about 16:9, 4:3 and 20:9, and expects exactly
 * one shot, "controls", from each run, so a layout that fits one shape can't hide trouble in
 * another.
 */
using Orvo.Tests.Journeys;
using Orvo.Tests.Journeys.Engine;

namespace Orvo.Tests.Engine.UI;

public sealed class UiJourneyTests
{
    [Theory]
    [InlineData(1136, 640)]
    [InlineData(1024, 768)]
    [InlineData(2400, 1080)]
    public void The_test_canvas_can_be_tapped_scrolled_and_typed_into_from_4_to_3_to_20_to_9(int width, int height)
    {
        var journey = new Journey(JourneyAreas.Engine, "controls", UiCanvasJourney.Controls);
        using var run = new JourneyRun(journey, new JourneyOptions(Width: width, Height: height));
        run.Play();
        Assert.Equal(["controls"], run.Shots);
    }
}
