using Orvo.Engine;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Widgets.Debug;

/// <summary>An on-screen list of the run's log lines for a developer's build: the latest hundred, errors in red.</summary>
public sealed class DebugLogging : Component
{
    public const int MaxLines = 100;

    public static readonly Colour ErrorColour = new(1f, 0f, 0f);

    readonly List<SceneObject> lines = [];
    bool listening;

    /// <summary>Makes one line: an object with a text on it or below it.</summary>
    public Func<SceneObject>? Template { get; set; }

    /// <summary>Where the lines go.</summary>
    public SceneObject? Content { get; set; }

    public IReadOnlyList<SceneObject> Lines => lines;

    protected override void OnActivated()
    {
        if (listening)
            return;
        Runtime.Log.LineWritten += HandleLog;
        listening = true;
    }

    protected override void OnDestroyed()
    {
        if (listening)
            Runtime.Log.LineWritten -= HandleLog;
        listening = false;
    }

    public void HandleLog(LogLevel level, string message)
    {
        if (Template is null || Content is null)
            return;
        if (lines.Count >= MaxLines)
        {
            Runtime.Lifecycle.Destroy(lines[0]);
            lines.RemoveAt(0);
        }
        var line = Template();
        if (line.GetInChildren<Text>() is { } text)
        {
            text.Value = message;
            text.Colour = level == LogLevel.Error ? ErrorColour : Colour.White;
        }
        lines.Add(line);
        Content.AddChild(line);
    }
}
