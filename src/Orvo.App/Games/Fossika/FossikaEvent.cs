using Orvo.Engine.Particles;
using Orvo.Engine.Routines;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Fossika;

/// <summary>
/// A dig event at a site: on entry it decides whether a part is hidden here, then the child's work fills the bar
/// and uncovers the picture stage by stage. However it ends (done, or skipped), the game moves on once.
/// </summary>
public abstract class FossikaEvent(QarvFossikaGameStates state) : QarvFossikaCanvasGroup(state)
{
    public const float ParticleRate = 20f;

    bool nextFired;

    public FossikaGameController controller { get; set; } = null!;

    public Kit.Controls.ProgressFill progressBar { get; set; } = null!;

    public EventRock eventRock { get; set; } = null!;

    public ParticleSystem? particleSystem { get; set; }

    /// <summary>A fade-in hint of what to do, gone at the first touch.</summary>
    public CanvasGroup tutorial { get; set; } = null!;

    public bool eventFinished { get; protected set; }

    /// <summary>How far the work has gone, 0 to 1.</summary>
    public float Progress => progressBar.Fraction;

    public override void CanvasGroupIsActive()
    {
        base.CanvasGroupIsActive();
        controller.ResetFossil();
        eventFinished = false;
        nextFired = false;
        progressBar.Fraction = 0f;
        StartEvent();
        controller.DecideFind();
        eventRock.InitializeEventRock();
    }

    public virtual void StartEvent()
    {
    }

    public void UpdateProgressBar(float fraction) => progressBar.Fraction = Math.Clamp(fraction, 0f, 1f);

    public void UpdateEventRock(float fraction)
    {
        eventRock.UpdateSprite(fraction);
        UpdateProgressBar(fraction);
    }

    /// <summary>The event is over: the game goes on and counts one more dig, once however often this is asked.</summary>
    public void FinishEvent()
    {
        eventFinished = true;
        if (nextFired)
            return;
        nextFired = true;
        gameStateAnimator?.SetTrigger(GameTriggers.Next);
        gameStateAnimator?.SetInteger(FossikaGameController.EventsCompleted, (gameStateAnimator?.GetInteger(FossikaGameController.EventsCompleted) ?? 0) + 1);
    }

    public void WaitAndFinishEvent(float seconds)
    {
        if (eventFinished)
            return;
        eventFinished = true;
        StartRoutine(FinishAfter(seconds));
    }

    IEnumerator<Wait?> FinishAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        FinishEvent();
    }

    public void SetParticleActive(bool on)
    {
        if (particleSystem is null)
            return;
        if (on && !particleSystem.EmissionEnabled)
        {
            particleSystem.Rate = ParticleRate;
            particleSystem.EmissionEnabled = true;
            if (!particleSystem.IsPlaying)
                particleSystem.Play();
        }
        else if (!on)
        {
            particleSystem.Rate = 0f;
            particleSystem.EmissionEnabled = false;
        }
    }

    public void SetParticleActive(int burst) => particleSystem?.Emit(burst);

    /// <summary>Fades the hint away at the first bit of work.</summary>
    protected void FadeTutorial()
    {
        if (tutorial.Alpha == 1f)
            Shell.Widgets.Fading.ExtensionMethods.FadeAlphaTo(tutorial, 0f, 0.25f);
    }
}
