namespace Orvo.Injection;

/// <summary>One listener of a signal: its handler, whether it runs once, and the owner that added it.</summary>
sealed class Listener(ListenerList list, Delegate handler, bool once, ListenerScope? scope)
{
    public Delegate Handler { get; } = handler;

    public bool Once { get; } = once;

    public ListenerScope? Scope { get; } = scope;

    public bool Live { get; set; } = true;

    public void Leave()
    {
        if (Live)
            list.Remove(this);
    }
}
