/*
 * Checks that app events fire on changes of state and not on repeated calls, that quitting is
 * raised once, and that one throwing handler doesn't keep later ones from being called.
 */
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine;

public sealed class AppEventsTests
{
    [Fact]
    public void Changes_are_told_once_each_quitting_once_and_a_failing_handler_spares_the_others()
    {
        using var host = new EngineFixture();
        var app = host.Runtime.App;
        var told = new List<string>();
        app.PauseChanged += _ => throw new InvalidOperationException("a broken listener");
        app.PauseChanged += paused => told.Add($"paused {paused}");
        app.FocusChanged += focus => told.Add($"focus {focus}");
        app.Quitting += () => told.Add("quit");

        // The app starts out focused, so this call changes nothing and isn't told.
        app.SetFocus(true);
        app.SetPaused(true);
        app.SetPaused(true);
        app.SetFocus(false);
        app.SetPaused(false);
        app.RaiseQuitting();
        app.RaiseQuitting();

        Assert.Equal(["paused True", "focus False", "paused False", "quit"], told);
        // The broken listener throws on both pause changes, and each exception is logged as an
        // error.
        Assert.Equal(2, host.Runtime.Log.Errors.Count);
    }
}
