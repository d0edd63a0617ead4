using Orvo.Engine.Routines;

namespace Orvo.Engine.Scenes;

/// <summary>
/// Behaviour or data attached to a <see cref="SceneObject"/>. The engine calls the hooks a subclass overrides:
/// created and activated when the object joins a loaded scene active, the first-frame hook before its first
/// frame, then the frame and physics hooks each frame while it is active and enabled.
/// </summary>
public abstract class Component
{
    bool enabled = true;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject Object { get; internal set; } = null!;

    public Transform Transform => Object.Transform;

    public Runtime Runtime => Object.Runtime;

    public bool IsDestroyed { get; internal set; }

    /// <summary>Whether the engine has run this component's created hook.</summary>
    internal bool Created { get; set; }

    /// <summary>Whether the first-frame hook has run.</summary>
    internal bool Started { get; set; }

    /// <summary>Whether the activated hook ran last (and not the deactivated one).</summary>
    internal bool Live { get; set; }

    /// <summary>A disabled component keeps its place but gets no frame hooks and runs no routines.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            if (enabled == value)
                return;
            enabled = value;
            if (Object?.Scene is { IsLive: true } scene && Created)
                scene.Runtime.Lifecycle.EnabledChanged(this);
        }
    }

    public bool IsActiveAndEnabled => enabled && !IsDestroyed && Object is { ActiveInHierarchy: true };

    /// <summary>Runs the routine now up to its first wait; it ends with this component's object.</summary>
    public Routine StartRoutine(IEnumerator<Wait?> body) => Runtime.Routines.Start(body, this);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Runtime.Routines.StopAll(this);

    /// <summary>Once, when the object first joins a loaded scene while active (or is first activated there).</summary>
    protected internal virtual void OnCreated() { }

    /// <summary>Each time the component becomes active and enabled.</summary>
    protected internal virtual void OnActivated() { }

    /// <summary>Each time the component stops being active and enabled, and before it is destroyed.</summary>
    protected internal virtual void OnDeactivated() { }

    /// <summary>Once, before the first frame hook.</summary>
    protected internal virtual void OnFirstFrame() { }

    /// <summary>Every frame while active and enabled.</summary>
    protected internal virtual void OnFrame() { }

    /// <summary>Every fixed physics step while active and enabled.</summary>
    protected internal virtual void OnPhysicsStep() { }

    /// <summary>Every frame after animators, before drawing: for cameras that follow and layouts that settle.</summary>
    protected internal virtual void OnLateFrame() { }

    /// <summary>Once, when the component or its object is destroyed, if it was ever created.</summary>
    protected internal virtual void OnDestroyed() { }

    /// <summary>Removes this component at the end of the frame.</summary>
    public void Destroy() => Runtime.Lifecycle.Destroy(this);

    public override string ToString() => $"{Object?.ToString() ?? "(unattached)"} {GetType().Name}";
}
