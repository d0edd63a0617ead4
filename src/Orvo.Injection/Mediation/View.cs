using Orvo.Engine.Scenes;

namespace Orvo.Injection;

/// <summary>
/// A scene component that its context injects. When it is created it registers with the context of the nearest
/// context view above it (or the root), which also makes its mediator if its class has one; when it is destroyed
/// the mediator is removed. Subclasses that override the created or destroyed hook call the base first.
/// </summary>
public abstract class View : Component
{
    /// <summary>The context this view registered with, or null before it has.</summary>
    public Context? Context { get; internal set; }

    public Mediator? Mediator { get; internal set; }

    /// <summary>Owns the listeners whose handlers are this view's own methods.</summary>
    internal ListenerScope? Scope { get; set; }

    protected override void OnCreated() => Runtime.Service<ContextRegistry>().Register(this);

    protected override void OnDestroyed() => Context?.Unregister(this);
}
