namespace Orvo.Engine;

/// <summary>
/// What happens to the app as a whole, told by the host: it goes to the background and comes back, gains or
/// loses focus, runs short of memory, and quits. Services that must flush or save subscribe here; a failing handler is logged and
/// the others still run.
/// </summary>
public sealed class AppEvents(Log log)
{
    bool quitRaised;

    /// <summary>True on pause (the window minimised), false on resume.</summary>
    public event Action<bool>? PauseChanged;

    public event Action<bool>? FocusChanged;

    /// <summary>The system is short of memory: let go of what can be made again.</summary>
    public event Action? LowMemory;

    /// <summary>Once, before the run ends: the last chance to save.</summary>
    public event Action? Quitting;

    public bool IsPaused { get; private set; }

    public bool HasFocus { get; private set; } = true;

    public void SetPaused(bool paused)
    {
        if (paused == IsPaused)
            return;
        IsPaused = paused;
        log.RaiseEach(PauseChanged, paused, "pause");
    }

    public void SetFocus(bool focus)
    {
        if (focus == HasFocus)
            return;
        HasFocus = focus;
        log.RaiseEach(FocusChanged, focus, "focus");
    }

    public void RaiseLowMemory() => log.RaiseEach(LowMemory, "low memory");

    /// <summary>Runs the quit handlers; later calls do nothing.</summary>
    public void RaiseQuitting()
    {
        if (quitRaised)
            return;
        quitRaised = true;
        log.RaiseEach(Quitting, "quit");
    }
}
