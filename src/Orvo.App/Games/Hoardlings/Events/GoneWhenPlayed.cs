using Orvo.Engine.Particles;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings.Events;

/// <summary>Takes away a burst's object once its last particle has faded, so that taps leave nothing behind.</summary>
public sealed class GoneWhenPlayed : Component
{
    protected override void OnLateFrame()
    {
        if (Object.Get<ParticleSystem>() is not { IsAlive: true })
            Runtime.Lifecycle.Destroy(Object);
    }
}
