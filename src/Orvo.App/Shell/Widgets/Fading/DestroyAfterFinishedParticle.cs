using Orvo.Engine.Particles;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Fading;

/// <summary>Holds a one-off particle effect and removes its object just after the system's duration.</summary>
public sealed class DestroyAfterFinishedParticle : Component
{
    /// <summary>Seconds kept after the duration, for the last particles to go.</summary>
    public const float Margin = 0.2f;

    protected override void OnFirstFrame()
    {
        if (Object.Get<ParticleSystem>() is not { } particles)
        {
            Runtime.Log.Warning("Effects", "particles", "There is no ParticleSystem Component. Destroying");
            Runtime.Lifecycle.Destroy(Object);
            return;
        }
        StartRoutine(DestroyAfterFinishedAudio.DestroyLater(Object, particles.Settings.Duration + Margin));
    }
}
