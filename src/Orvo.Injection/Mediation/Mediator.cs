using Orvo.Engine.Scenes;

namespace Orvo.Injection;

/// <summary>
/// The logic of one view, kept apart from it: made and injected (its view included) when the view registers,
/// then <see cref="OnRegister"/> runs; <see cref="OnRemove"/> runs when the view or its context goes. It sits on
/// the view's object, so it has the frame hooks and routines of any component. Listeners it adds while it
/// registers are taken off their signals when it is removed.
/// </summary>
public abstract class Mediator : Component
{
    /// <summary>The context that made this mediator.</summary>
    public Context Context { get; private set; } = null!;

    internal ListenerScope? Scope { get; private set; }

    protected internal virtual void OnRegister()
    {
    }

    protected internal virtual void OnRemove()
    {
    }

    internal void Attach(Context context)
    {
        Context = context;
        Scope = new ListenerScope(context);
    }
}
