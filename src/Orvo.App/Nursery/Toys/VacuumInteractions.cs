using Orvo.App.Shell.Audio;
using Orvo.App.Shell.Widgets.Behaviours;

namespace Orvo.App.Nursery.Toys;

/// <summary>The Whirrlet, the wind-up sweeping tricycle: a tap makes it sneeze or wiggle, with its sound, until its motion ends.</summary>
public sealed class VacuumInteractions : ProgramaticAnimationBase
{
    public const string AtIdleEvent = "AtIdle";

    /// <summary>The three answers to a tap: a motion of its animator and the sound that goes with it.</summary>
    public static readonly (string Trigger, string Sound)[] Answers =
        [("Sneeze", "sfx_vacumSound1"), ("Wiggle", "sfx_vacumSound2"), ("Wiggle2", "sfx_vacumSound3")];

    public void PlayVacuumAnim(AudioServices? audio)
    {
        if (ObjectAnimating)
            return;
        ObjectAnimating = true;
        var (trigger, sound) = Answers[Runtime.Random.Next(Answers.Length)];
        audio?.PlaySFX(sound, 1f, 1f);
        BlendTreeAnimator?.SetTrigger(trigger);
    }

    /// <summary>The end of a motion, from its clip's last event.</summary>
    public void AtIdle() => ObjectAnimating = false;

    protected override void OnCreated() => BlendTreeAnimator?.Listen(AtIdleEvent, (_, _) => AtIdle());
}
