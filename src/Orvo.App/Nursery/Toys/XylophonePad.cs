using Orvo.Engine.Animation;
using Orvo.Engine.Audio;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery.Toys;

/// <summary>One key of the xylophone: a tap bounces it and sounds its note; its bounce throws a few beads of its colour.</summary>
public sealed class XylophonePad : Component
{
    public const string PlayTrigger = "Play", ParticleEvent = "PlayParticle";

    public XylophoneController? controller { get; set; }

    public Animator? animator { get; set; }

    public AudioClip? note { get; set; }

    public Colour[] particle { get; set; } = [Colour.White];

    protected override void OnCreated() => animator?.Listen(ParticleEvent, (_, _) => PlayParticle());

    public void PlayHitPad()
    {
        animator?.SetTrigger(PlayTrigger);
        controller?.PlayNote(note);
    }

    public void PlayParticle() => ToyBurst.Make(Object, Vector3.Zero, 6, 5f, particle);
}
