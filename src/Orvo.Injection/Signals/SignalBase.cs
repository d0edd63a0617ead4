using Orvo.Engine.Scenes;

namespace Orvo.Injection;

/// <summary>
/// What every signal shares: its listeners, the command lists of the contexts that bound commands to it, and how a
/// listener's error is reported. A listener added while a context or mediator runs belongs to that owner; otherwise
/// one whose handler is a method of a view or mediator belongs to it, and one of another component to that
/// component's context. Each leaves its signal when its owner goes.
/// </summary>
public abstract class SignalBase
{
    readonly ListenerList listeners = new();
    CommandList[] commands = [];

    private protected SignalBase()
    {
    }

    public int ListenerCount => listeners.Items.Length;

    /// <summary>The run this signal reports to; set when a context binds, makes or injects it.</summary>
    internal ContextRegistry? Registry { get; set; }

    private protected Listener[] Listeners => listeners.Items;

    private protected bool HasCommands => commands.Length > 0;

    public void RemoveAllListeners() => listeners.Clear();

    private protected void Listen(Delegate handler, bool once)
    {
        ArgumentNullException.ThrowIfNull(handler);
        if (listeners.Find(handler) is not null)
            return;
        var scope = ScopeFor(handler);
        if (scope is { IsClosed: true })
            return;
        var listener = new Listener(listeners, handler, once, scope);
        listeners.Add(listener);
        scope?.Hold(listener);
    }

    private protected void Unlisten(Delegate handler) => listeners.Find(handler)?.Leave();

    /// <summary>Readies a call to a listener; false when it has stopped listening since the dispatch began.</summary>
    private protected bool Begin(Listener listener, out ContextRegistry? registry, out ListenerScope? previous)
    {
        registry = null;
        previous = null;
        if (!listener.Live)
            return false;
        if (listener.Once)
            listener.Leave();
        registry = listener.Scope?.Context.Registry ?? Registry;
        previous = registry?.Enter(listener.Scope);
        return true;
    }

    private protected static void End(ContextRegistry? registry, ListenerScope? previous) => registry?.Exit(previous);

    /// <summary>Logs a listener's error with its stack; hands it back when there is no log to write it to.</summary>
    private protected Exception? Report(Exception error, Listener listener)
    {
        var log = (listener.Scope?.Context.Registry ?? Registry)?.Log;
        if (log is null)
            return error;
        var method = listener.Handler.Method;
        log.Exception(error, $"{GetType().Name} listener {method.DeclaringType?.Name}.{method.Name}");
        return null;
    }

    private protected void RunCommands(object? first, object? second)
    {
        foreach (var list in commands)
            list.Fire(first, second);
    }

    internal void AddCommands(CommandList list) => commands = [.. commands, list];

    internal void RemoveCommands(CommandList list) => commands = Array.FindAll(commands, c => c != list);

    ListenerScope? ScopeFor(Delegate handler)
    {
        var registry = Registry ?? RegistryOf(handler.Target);
        if (registry?.Current is { } current)
            return current;
        return handler.Target switch
        {
            Mediator { Scope: { } own } => own,
            View { Scope: { } own } => own,
            Component component when registry?.ContextOf(component) is { } context => context.Scope,
            _ => null,
        };
    }

    static ContextRegistry? RegistryOf(object? target) =>
        target is Component { Object.Scene.Runtime: { } runtime } ? runtime.Service<ContextRegistry>() : null;
}
