/*
 * Checks on which starts the rating panel offers itself. One device record lives through six
 * rounds, while each round builds a new engine, view and session, so the start count carries over
 * but the visit doesn't. Initialize both counts the start and decides whether the panel shows.
 */
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens.RateMe;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Shell.Parents;

public sealed class RateMePanelTests
{
    /// <summary>Six starts of one record, each a fresh visit; the panel comes on the third and the fifth only.</summary>
    [Theory]
    [InlineData(false, false, "--x-x-")]
    [InlineData(true, false, "------")]
    [InlineData(false, true, "--x---")]
    public void The_panel_shows_on_the_third_and_fifth_counted_start_unless_the_app_was_rated(bool ratedElsewhere, bool rateWhenShown, string expected)
    {
        var device = new OrvoDevice { HasRatedApp = ratedElsewhere };
        var seen = "";
        for (var start = 0; start < 6; start++)
        {
            using var run = new EngineFixture();
            var canvas = new SceneObject("Canvas", ui: true);
            canvas.Add(new Canvas());
            canvas.AddChild(RateMePanelLayout.Build());
            run.Scene.Add(canvas);
            var view = canvas.GetInChildren<RateMePanelView>()!;
            view.OrvoDevice = device;
            view.OrvoDeviceSession = new OrvoDeviceSession(run.Clock);
            view.Initialize();
            // Read before the second Initialize, so it tells what the first call decided.
            var shown = view.canvasGroup!.BlocksRaycasts;
            // Reaching the title again in the same visit counts nothing more.
            var counted = device.TimesAppHasStarted;
            view.Initialize();
            Assert.Equal(counted, device.TimesAppHasStarted);
            seen += shown ? "x" : "-";
            // Rating on the third start is what keeps the fifth one silent in the last row.
            if (shown && rateWhenShown)
                view.RateApp();
        }
        Assert.Equal(expected, seen);
        // Starts are counted even when the app is already rated and the panel stays away.
        Assert.Equal(6, device.TimesAppHasStarted);
    }
}
