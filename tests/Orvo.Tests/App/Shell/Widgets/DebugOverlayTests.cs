/*
 * Tests two debugging aids and a log helper on a bare engine fixture. The log list is fed through
 * the runtime's log and then directly through HandleLog, to check its limit and its colours. The
 * debug menu is stepped frame by frame to see when its panel shows, and the coloured log is read
 * back through the runtime's LineWritten event.
 */
using Orvo.App.Kit.Layout;
using Orvo.App.Shell.Widgets.Debug;
using Orvo.Engine;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Shell.Widgets;

public sealed class DebugOverlayTests
{
    [Fact]
    public void The_log_list_keeps_the_latest_hundred_lines_with_errors_in_red()
    {
        using var run = new EngineFixture();
        var content = run.Scene.Add(new SceneObject("Lines", ui: true));
        var logging = run.Scene.Add(new SceneObject("Log", ui: true)).Add(new DebugLogging
        {
            Content = content,
            Template = () => new SceneObject("Line", ui: true).With(new Text()),
        });
        // The component has to start before it hears the log, so this frame comes ahead of the
        // first warning.
        run.Step();
        // Writes one line more than fits, numbered from 0, so number 0 drops out and number 1
        // becomes the oldest. The newest is always at the end.
        for (var i = 0; i < DebugLogging.MaxLines + 1; i++)
            run.Runtime.Log.Warning("Test", "line", $"number {i}");
        Assert.Equal(DebugLogging.MaxLines, logging.Lines.Count);
        Assert.EndsWith("number 1", logging.Lines[0].Require<Text>().Value);
        Assert.Equal(Colour.White, logging.Lines[^1].Require<Text>().Colour);

        // The list is full, so the error pushes out another old line and the count stays at the
        // limit.
        logging.HandleLog(LogLevel.Error, "broken");
        Assert.Equal(DebugLogging.ErrorColour, logging.Lines[^1].Require<Text>().Colour);
        Assert.Equal(DebugLogging.MaxLines, logging.Lines.Count);
    }

    [Fact]
    public void The_debug_menu_shows_for_one_frame_at_most_and_the_coloured_log_is_silent_unless_switched_on()
    {
        using var run = new EngineFixture();
        var panel = new SceneObject("Panel", ui: true);
        var menu = run.Scene.Add(new SceneObject("Debug", ui: true)).AddChild(panel).Add(new DebugMenu
        {
            DebugMenuPanel = panel,
            ProjectDebugMenu = () => new SceneObject("Project", ui: true),
        });
        // The first frame builds the project's menu into the panel and hides the panel.
        run.Step();
        Assert.NotNull(panel.Find("Project"));
        Assert.False(panel.ActiveSelf);
        // Toggling shows the panel at once, and the next frame hides it again.
        menu.ToggleDebugMenu();
        Assert.True(panel.ActiveSelf);
        run.Step();
        Assert.False(panel.ActiveSelf);

        var lines = new List<string>();
        run.Runtime.Log.LineWritten += (_, line) => lines.Add(line);
        var debug = run.Runtime.Service<VardoDebug>();
        debug.Log("Garden", "watered", "green");
        // Messages are off from the start, so this call leaves no line and the list below holds
        // only the second one.
        Assert.Empty(lines);
        debug.DebugMessagesEnabled = true;
        debug.Log("Garden", "watered", "green");
        Assert.Equal(["<color=green>[Garden]</color> watered"], lines);
    }
}
