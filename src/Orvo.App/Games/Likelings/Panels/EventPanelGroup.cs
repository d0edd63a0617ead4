using Orvo.Engine.Animation;
using Orvo.Engine.Particles;
using Orvo.Engine.Routines;

namespace QarvLikelings;

/// <summary>The die's number, big: it pops in, and a moment later sparkles burst round it.</summary>
public sealed class EventPanelGroup : LikelingsPanel
{
    public const string EnableTrigger = "Enable";
    public const float ParticleDelay = 0.5f;

    public Animator? eventPanelAnimator { get; set; }

    public ParticleSystem? particles { get; set; }

    protected override void OnEnter()
    {
        eventPanelAnimator?.SetTrigger(EnableTrigger);
        StartRoutine(Burst());
    }

    IEnumerator<Wait?> Burst()
    {
        yield return Wait.Seconds(ParticleDelay);
        particles?.Play();
    }
}
