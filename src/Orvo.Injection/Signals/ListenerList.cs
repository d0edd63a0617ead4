namespace Orvo.Injection;

/// <summary>
/// A signal's listeners as an array that is replaced, never changed, when one is added or removed. A dispatch walks
/// the array it started with, without allocating; a listener removed meanwhile is marked and skipped.
/// </summary>
sealed class ListenerList
{
    public Listener[] Items { get; private set; } = [];

    public Listener? Find(Delegate handler)
    {
        foreach (var listener in Items)
            if (listener.Handler.Equals(handler))
                return listener;
        return null;
    }

    public void Add(Listener listener)
    {
        var grown = new Listener[Items.Length + 1];
        Items.CopyTo(grown, 0);
        grown[^1] = listener;
        Items = grown;
    }

    public void Remove(Listener listener)
    {
        listener.Live = false;
        var index = Array.IndexOf(Items, listener);
        if (index < 0)
            return;
        var shrunk = new Listener[Items.Length - 1];
        Array.Copy(Items, 0, shrunk, 0, index);
        Array.Copy(Items, index + 1, shrunk, index, Items.Length - index - 1);
        Items = shrunk;
    }

    public void Clear()
    {
        foreach (var listener in Items)
            listener.Live = false;
        Items = [];
    }
}
