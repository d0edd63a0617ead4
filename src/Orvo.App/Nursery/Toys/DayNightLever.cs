using Orvo.App.Shell.Widgets.Behaviours;
using Orvo.Engine.Animation;
using Orvo.Engine.Audio;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery.Toys;

/// <summary>
/// The lever that turns the nursery's day to night and back. A pull swings it over (position 1 is day), and a
/// moment later the room's light animator follows while the ambience fades from the day's loop to the night's.
/// </summary>
public sealed class DayNightLever : ProgramaticAnimationBase
{
    public const string DayNight = "DayNight";

    /// <summary>The ambience fades over this many seconds each way.</summary>
    const float FadeSeconds = 0.3f, QuietStart = 0.1f, LightDelay = 0.1f;

    /// <summary>The room's light animator: bool "DayNight", true at night.</summary>
    public Animator? DayNightAnim1 { get; set; }

    public AudioSource? audioSource { get; set; }

    public AudioSource? Generalambiance { get; set; }

    public AudioClip? dayloop { get; set; }

    public AudioClip? nightloop { get; set; }

    public AudioClip? nightStart { get; set; }

    public AudioClip? dayStart { get; set; }

    /// <summary>The handle, swung between its two angles as the blend goes from day (0) to night (1).</summary>
    public Transform? Handle { get; set; }

    public Vector3 DayAngles { get; set; }

    public Vector3 NightAngles { get; set; }

    public void AnimateLever()
    {
        StartRoutine(Light());
        AnimateObject();
    }

    /// <summary>Whether the pull goes to night; the lever's position flips when its swing starts.</summary>
    public bool isSwitchToNight() => !IsInPosition1;

    protected override void OnLateFrame()
    {
        if (Handle is not null && BlendTreeAnimator is { } animator)
            Handle.LocalRotation = Quaternion.Slerp(Angles.FromEuler(DayAngles), Angles.FromEuler(NightAngles), animator.GetFloat(BlendTreeVarableName));
    }

    IEnumerator<Wait?> Light()
    {
        if (ObjectAnimating)
            yield break;
        yield return Wait.Seconds(StartDelay + LightDelay);
        audioSource?.Play();
        if (Generalambiance is { } ambience)
            ambience.Volume = 1f;
        var night = !IsInPosition1;
        yield return Wait.Run(FadeAmbience(down: true));
        DayNightAnim1?.SetBool(DayNight, night);
        yield return Wait.Seconds(audioSource?.Clip?.Length ?? 0f);
        var sting = night ? nightStart : dayStart;
        if (sting is not null)
            audioSource?.PlayOneShot(sting);
        if (Generalambiance is { } loop)
        {
            loop.Stop();
            loop.Clip = night ? nightloop : dayloop;
        }
        yield return Wait.Seconds(sting?.Length ?? 0f);
        if (Generalambiance is { } again)
        {
            again.Volume = QuietStart;
            again.Play();
        }
        yield return Wait.Run(FadeAmbience(down: false));
    }

    IEnumerator<Wait?> FadeAmbience(bool down)
    {
        if (Generalambiance is not { } ambience)
            yield break;
        while (true)
        {
            var step = Runtime.Time.Delta / FadeSeconds;
            var next = ambience.Volume + (down ? -step : step);
            if (down ? next <= 0f : next >= 1f)
                yield break;
            ambience.Volume = next;
            yield return Wait.Frame;
        }
    }
}
