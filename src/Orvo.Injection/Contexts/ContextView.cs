using Orvo.Engine.Scenes;

namespace Orvo.Injection;

/// <summary>
/// The component that makes a context and holds it. It starts before any other hook of the objects it arrives
/// with, so their views find the context ready; destroying it removes the context.
/// </summary>
public abstract class ContextView : Component, ISceneStart
{
    bool started;

    /// <summary>The context this view made, or null when it made none (or has not started).</summary>
    public Context? Context { get; private set; }

    public void OnSceneStart() => StartContext();

    /// <summary>Makes the context, or returns null to have none (a duplicate of a view that must be alone).</summary>
    protected abstract Context? CreateContext();

    // A context view added to an object that is already live gets no scene start, so it starts here instead.
    protected override void OnCreated() => StartContext();

    protected override void OnDestroyed() => Context?.Remove();

    void StartContext()
    {
        if (started)
            return;
        started = true;
        var made = CreateContext();
        if (made is null)
            return;
        Context = made;
        try
        {
            made.Start(this);
        }
        catch
        {
            Context = null;
            throw;
        }
    }
}
