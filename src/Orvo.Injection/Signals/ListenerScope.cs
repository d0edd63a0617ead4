namespace Orvo.Injection;

/// <summary>
/// The listeners that one owner (a context or a mediator) has added to signals. Closing it takes the ones still
/// listening off their signals, so nothing of a removed scene runs on a later dispatch of a shared signal.
/// </summary>
sealed class ListenerScope(Context context)
{
    const int SweepEvery = 32;

    readonly List<Listener> held = [];

    public Context Context { get; } = context;

    public bool IsClosed { get; private set; }

    public void Hold(Listener listener)
    {
        // Owners that listen and stop again and again would otherwise grow the list without end.
        if (held.Count > 0 && held.Count % SweepEvery == 0)
            held.RemoveAll(static l => !l.Live);
        held.Add(listener);
    }

    public void Close()
    {
        IsClosed = true;
        foreach (var listener in held)
            listener.Leave();
        held.Clear();
    }
}
