namespace Orvo.Engine;

/// <summary>Raising an event so that each handler runs, in order, and a failing one is logged without stopping the rest.</summary>
public static class GuardedEvents
{
    public static void RaiseEach(this Log log, Action? handlers, string where)
    {
        foreach (var handler in handlers?.GetInvocationList() ?? [])
        {
            try
            {
                ((Action)handler)();
            }
            catch (Exception error)
            {
                log.Exception(error, where);
            }
        }
    }

    public static void RaiseEach<T>(this Log log, Action<T>? handlers, T value, string where)
    {
        foreach (var handler in handlers?.GetInvocationList() ?? [])
        {
            try
            {
                ((Action<T>)handler)(value);
            }
            catch (Exception error)
            {
                log.Exception(error, where);
            }
        }
    }
}
