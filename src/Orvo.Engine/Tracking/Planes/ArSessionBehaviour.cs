using Orvo.Engine.Scenes;

namespace Orvo.Engine.Tracking.Planes;

/// <summary>
/// The session on a scene: while it is active and enabled on a ready device, the floor tracking runs and
/// moves the camera of the <see cref="ArSessionOrigin"/> below it; disabling it stops the tracking.
/// </summary>
public sealed class ArSessionBehaviour : Component
{
    ArSession Session => Runtime.Service<ArSession>();

    public bool IsRunning { get; private set; }

    protected internal override void OnActivated() => TryBegin();

    protected internal override void OnFrame()
    {
        if (!IsRunning)
            TryBegin();
    }

    void TryBegin()
    {
        if (!IsRunning && IsActiveAndEnabled)
            IsRunning = Session.Begin();
    }

    protected internal override void OnDeactivated() => Stop();

    protected internal override void OnDestroyed() => Stop();

    void Stop()
    {
        if (!IsRunning)
            return;
        IsRunning = false;
        Session.End();
    }
}
