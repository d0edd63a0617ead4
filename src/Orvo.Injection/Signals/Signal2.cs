using System.Runtime.ExceptionServices;

namespace Orvo.Injection;

/// <summary>
/// A typed event with two payload values. Dispatch calls every listener at once, in the order they were added, then runs
/// the commands bound to it; an error in one listener is logged and the others still run.
/// </summary>
public class Signal<T1, T2> : SignalBase
{
    /// <summary>Listens for every dispatch; a handler that is listening already is not added again.</summary>
    public void AddListener(Action<T1, T2> listener) => Listen(listener, once: false);

    /// <summary>Listens for the next dispatch only.</summary>
    public void AddOnce(Action<T1, T2> listener) => Listen(listener, once: true);

    public void RemoveListener(Action<T1, T2> listener) => Unlisten(listener);

    public void Dispatch(T1 first, T2 second)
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
                ((Action<T1, T2>)listener.Handler)(first, second);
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
            RunCommands(first, second);
        if (unlogged is not null)
            ExceptionDispatchInfo.Throw(unlogged);
    }
}
