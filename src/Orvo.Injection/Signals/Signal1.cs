using System.Runtime.ExceptionServices;

namespace Orvo.Injection;

/// <summary>
/// A typed event with one payload value. Dispatch calls every listener at once, in the order they were added, then runs
/// the commands bound to it; an error in one listener is logged and the others still run.
/// </summary>
public class Signal<T> : SignalBase
{
    /// <summary>Listens for every dispatch; a handler that is listening already is not added again.</summary>
    public void AddListener(Action<T> listener) => Listen(listener, once: false);

    /// <summary>Listens for the next dispatch only.</summary>
    public void AddOnce(Action<T> listener) => Listen(listener, once: true);

    public void RemoveListener(Action<T> listener) => Unlisten(listener);

    public void Dispatch(T value)
    {
        var current = Listeners;
        Exception? unlogged = null;
        for (var i = 0; i < current.Length; i++)
        {
            var listener = current[i];
            if (!Begin(listener, out var registry, out var previous))
                continue;
            try
            {
                ((Action<T>)listener.Handler)(value);
            }
            catch (Exception error)
            {
                unlogged ??= Report(error, listener);
            }
            finally
            {
                End(registry, previous);
            }
        }
        if (HasCommands)
            RunCommands(value, null);
        if (unlogged is not null)
            ExceptionDispatchInfo.Throw(unlogged);
    }
}
