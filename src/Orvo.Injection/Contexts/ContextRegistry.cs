using Orvo.Engine;
using Orvo.Engine.Scenes;

namespace Orvo.Injection;

/// <summary>
/// The contexts of one run, taken with <c>Runtime.Service&lt;ContextRegistry&gt;()</c>. The first context that
/// starts in a run is its root; the others attach to it. It also knows on whose behalf framework code is running,
/// so that listeners added then leave their signals with their owner.
/// </summary>
public sealed class ContextRegistry(Runtime runtime)
{
    readonly List<Context> live = [];

    public Runtime Runtime { get; } = runtime;

    public Log Log => Runtime.Log;

    /// <summary>The run's root context, or null before the first context starts.</summary>
    public Context? Root { get; private set; }

    public IReadOnlyList<Context> Live => live;

    /// <summary>The owner of listeners added now: the context or mediator whose code is running.</summary>
    internal ListenerScope? Current { get; private set; }

    /// <summary>The context a component belongs to: that of the nearest context view above it, or the root.</summary>
    public Context? ContextOf(Component component)
    {
        for (var item = component.Object; item is not null; item = item.Parent)
            foreach (var candidate in item.Components)
                if (candidate is ContextView { Context: { IsRemoved: false } found })
                    return found;
        return Root;
    }

    internal void Join(Context context)
    {
        Root ??= context;
        live.Add(context);
    }

    internal void Leave(Context context)
    {
        live.Remove(context);
        if (Root == context)
            Root = null;
    }

    internal void Register(View view)
    {
        if (ContextOf(view) is { } context)
            context.Register(view);
        else
            Log.Warning("Injection", "Register", $"{view} has no context to register with");
    }

    internal ListenerScope? Enter(ListenerScope? scope)
    {
        var previous = Current;
        Current = scope;
        return previous;
    }

    internal void Exit(ListenerScope? previous) => Current = previous;
}
