namespace Orvo.App.Shell.Widgets.Debug;

/// <summary>
/// A coloured log for game events that a developer can switch on for a run; it is off unless switched on.
/// Games reach it as a service of the run, so switching it on in one run leaves the next alone.
/// </summary>
public sealed class VardoDebug(Orvo.Engine.Runtime run)
{
    public bool DebugMessagesEnabled { get; set; }

    public void Log(string title, string message, string colour)
    {
        if (DebugMessagesEnabled)
            run.Log.Write(Orvo.Engine.LogLevel.Info, $"<color={colour}>[{title}]</color> {message}");
    }
}
