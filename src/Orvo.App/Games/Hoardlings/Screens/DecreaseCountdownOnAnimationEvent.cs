/*
 * Runs a countdown driven by the game view's animation events instead of a timer. Entering the
 * panel restores the starting number, and each matching event then lowers it, redraws it and plays
 * the tick. Both subscriptions are made on creation, so the view and group must be set by then;
 * with no view, neither is made.
 */
using Orvo.App.Games.Framework.Panels;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hoardlings.Screens;

/// <summary>The get-ready countdown: it starts again on each entry, and each "decrease-countdown" of the game's clips counts one down with a tick.</summary>
public sealed class DecreaseCountdownOnAnimationEvent : Component
{
    public const string EventName = "decrease-countdown", Tick = "SFX_Notification";

    public QarvHoardlingsGameView? view { get; set; }

    public OrvoCanvasGroup group { get; set; } = null!;

    public Text? countdownText { get; set; }

    public HoardlingsGameController controller { get; set; } = null!;

    public int countdownBegins { get; set; } = 4;

    public int currentCountdown { get; private set; } = 4;

    protected override void OnCreated()
    {
        if (view is null)
            return;
        view.AnimationEventSuscribers += Heard;
        group.onCanvasGroupEnterSuscribers += Entered;
    }

    void Entered()
    {
        currentCountdown = countdownBegins;
        Show();
    }

    void Heard(string name)
    {
        if (name != EventName)
            return;
        // Lowered before it is shown, so a start of 4 stays up until the first event, which shows
        // 3.
        currentCountdown--;
        Show();
        controller.PlaySFX(Tick);
    }

    void Show() => countdownText?.Value = currentCountdown.ToString(System.Globalization.CultureInfo.InvariantCulture);
}
