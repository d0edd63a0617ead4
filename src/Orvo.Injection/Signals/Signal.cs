using System.Runtime.ExceptionServices;

namespace Orvo.Injection;

/// <summary>
/// A typed event without payload. Dispatch calls every listener at once, in the order they were added, then runs
/// the commands bound to it; an error in one listener is logged and the others still run.
/// </summary>
public class Signal : SignalBase
{
    /// <summary>Listens for every dispatch; a handler that is listening already is not added again.</summary>
    public void AddListener(Action listener) => Listen(listener, once: false);

    /// <summary>Listens for the next dispatch only.</summary>
    public void AddOnce(Action listener) => Listen(listener, once: true);

    public void RemoveListener(Action listener) => Unlisten(listener);

    public void Dispatch()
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
                ((Action)listener.Handler)();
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
            RunCommands(null, null);
        if (unlogged is not null)
            ExceptionDispatchInfo.Throw(unlogged);
    }
}
