/*
 * Checks two pieces the root rests on: the lookup behind singletons, and what booting does to the
 * runtime's frame rate and low-memory event. The singleton test uses bare engine fixtures, while
 * the root test needs the whole shell.
 */
using Orvo.App.Shell.Root;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Shell.Root;

public sealed class RootPiecesTests
{
    sealed class Probe : Singleton<Probe>;

    [Fact]
    public void A_singleton_is_made_once_kept_across_loads_and_found_again_and_a_new_run_starts_without_one()
    {
        using (var run = new EngineFixture())
        {
            var first = Probe.Instance(run.Runtime);
            Assert.Equal("(singleton) Probe", first.Object.Name);
            Assert.Same(first, Probe.Instance(run.Runtime));
            run.Step();
            Assert.Empty(run.Runtime.Log.Errors);
        }
        // The object stands in the second run's scene before the first lookup, so the lookup must
        // find it; an instance held over from the first run would fail the comparison.
        using var next = new EngineFixture();
        var placed = new SceneObject("Placed");
        var mine = placed.Add(new Probe());
        next.Scene.Add(placed);
        Assert.Same(mine, Probe.Instance(next.Runtime));
    }

    [Fact]
    public void The_root_asks_for_sixty_frames_and_hears_of_low_memory()
    {
        using var app = new ShellRun();
        // Set to 30 before booting, so the expected rate can only come from the boot.
        app.Run.Runtime.Time.TargetFrameRate = 30;
        app.Boot();
        Assert.Equal(SetFramesPerSecond.FramesPerSecond, app.Run.Runtime.Time.TargetFrameRate);
        var lines = new List<string>();
        app.Run.Runtime.Log.LineWritten += (_, line) => lines.Add(line);
        app.Run.Runtime.App.RaiseLowMemory();
        Assert.Contains(lines, l => l.Contains("Memory is short", StringComparison.Ordinal));
    }
}
