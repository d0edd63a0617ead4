/*
 * Steps a number down to zero in a routine, writing each value to the text and firing an animator
 * trigger with it. InitializeCountdown sets the length and shows it, StartCountdown launches the
 * routine, and the routine finishes with the exit trigger and the completion callback. Text,
 * animator and triggers may each be left out.
 */
using System.Globalization;
using Orvo.Engine.Animation;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Framework.Timing;

/// <summary>"3, 2, 1": a number that steps down to zero, with a trigger on each step and one at the end.</summary>
public sealed class OrvoCountdown : Component
{
    public int countdownStart { get; set; }

    public float countdownStepDuration { get; set; } = 1f;

    public Text? countdownText { get; set; }

    public bool hasAnimations { get; set; }

    public Animator? countdownAnimator { get; set; }

    public string countdownTriggerText { get; set; } = "";

    public string countdownExitTriggerText { get; set; } = "";

    public Action? OnCountdownComplete { get; set; }

    public int currentCountdownNumber { get; private set; }

    bool hasCountdownStarted;

    public void InitializeCountdown(int countdownLength, float stepDuration)
    {
        countdownStart = countdownLength;
        countdownStepDuration = stepDuration;
        Show(countdownLength);
    }

    public void StartCountdown()
    {
        // A call during a running count is ignored, so two routines can't step the same number.
        if (hasCountdownStarted)
            return;
        hasCountdownStarted = true;
        StartRoutine(Count());
    }

    public bool HasCountdownStarted() => hasCountdownStarted;

    /// <summary>
    /// The number drops before the first wait: from 3 with one-second steps it shows 2, then 1,
    /// then 0, and completes a full step after the 0. A start of zero or less goes straight to the
    /// exit trigger and callback.
    /// </summary>
    IEnumerator<Wait?> Count()
    {
        currentCountdownNumber = countdownStart;
        while (currentCountdownNumber > 0)
        {
            currentCountdownNumber--;
            Show(currentCountdownNumber);
            Fire(countdownTriggerText);
            yield return Wait.Seconds(countdownStepDuration);
        }
        Fire(countdownExitTriggerText);
        OnCountdownComplete?.Invoke();
        // Lowered after the callback returns, so a StartCountdown made inside the callback has no
        // effect.
        hasCountdownStarted = false;
    }

    void Fire(string trigger)
    {
        if (hasAnimations && trigger.Length > 0)
            countdownAnimator?.SetTrigger(trigger);
    }

    void Show(int number)
    {
        if (countdownText is not null)
            countdownText.Value = number.ToString(CultureInfo.InvariantCulture);
    }
}
