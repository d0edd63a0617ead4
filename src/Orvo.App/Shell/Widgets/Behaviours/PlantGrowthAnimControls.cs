using Orvo.Engine.Animation;
using Orvo.Engine.Particles;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Behaviours;

/// <summary>Throws up a puff of dirt when a growing plant's animation says so.</summary>
public sealed class PlantGrowthAnimControls : Component, IAnimationEventReceiver
{
    public const string DirtEvent = "AnimEventPlayDirtParticles";

    public ParticleSystem? Dirtparticles { get; set; }

    public void AnimEventPlayDirtParticles(int count) => Dirtparticles?.Emit(count);

    public void OnAnimationEvent(Animator animator, AnimationEvent raised)
    {
        if (raised.Name == DirtEvent)
            AnimEventPlayDirtParticles(raised.Int);
    }
}
