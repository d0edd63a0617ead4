using System.Globalization;
using Orvo.App.Games.Framework;
using Orvo.Engine.Animation;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hidlo.Panels;

/// <summary>
/// The hiding time: a dial the grown-up sets by dragging round it or with plus and minus, then a countdown
/// while the child hides, bumping and ticking each second, buzzing at three, two, one, and "go!" at the end.
/// The set time stays for the next round while the scene lives.
/// </summary>
public sealed partial class HidingTimer() : QarvHidloCanvasGroup(QarvHidloGameStates.HidingTimer)
{
    public const float Step = 5f;
    public const float GoWait = 0.5f;
    public const string BumpTrigger = "Bump";
    public const string CountDownSound = "CountDown";
    public const string GoSound = "qo_go";
    public const string ReadyKey = "hidlo_ready";
    public const string SkipTimerKey = "hidlo_skip_timer";
    public const string BubbleSet = "hidlo_hiding_timer_bubble_1";
    public const string BubbleDial = "hidlo_hiding_timer_bubble_2";
    public const string BubbleGo = "hidlo_hiding_timer_bubble_3";

    public QarvHidloGameController controller { get; set; } = null!;

    public float minSeconds { get; set; } = 5f;

    public float maxSeconds { get; set; } = 60f;

    public float secondsToHide { get; private set; } = 10f;

    public float remaining { get; private set; }

    public bool running { get; private set; }

    public Text bubbleText { get; set; } = null!;

    public Text buttonText { get; set; } = null!;

    public SceneObject? textBubble { get; set; }

    public Text timerText { get; set; } = null!;

    public Image timerFillImage { get; set; } = null!;

    public SceneObject dragZoneRectTransform { get; set; } = null!;

    public Animator? timerAnimator { get; set; }

    OrvoLocalizedServiceView Texts => Object.Require<OrvoLocalizedServiceView>();

    public override void CanvasGroupIsActive()
    {
        bubbleText.Value = Texts.GetLocalizedText(BubbleSet);
        buttonText.Value = Texts.GetLocalizedText(ReadyKey);
        textBubble?.SetActive(true);
        running = false;
        timerText.Value = Whole(MathF.Round(secondsToHide));
        timerFillImage.FillAmount = secondsToHide / maxSeconds;
    }

    /// <summary>The finger on the dial: the time is the clockwise turn from twelve o'clock, never below the least.</summary>
    public void OnDragTimer(Vector2 screenPoint)
    {
        bubbleText.Value = Texts.GetLocalizedText(BubbleDial);
        var centre = Centre(dragZoneRectTransform);
        var fill = DialFill(screenPoint - centre);
        fill = Math.Clamp(fill, minSeconds / maxSeconds, 1f);
        timerFillImage.FillAmount = fill;
        secondsToHide = fill * maxSeconds;
        timerText.Value = Whole(MathF.Ceiling(secondsToHide));
        remaining = secondsToHide;
    }

    /// <summary>The clockwise turn from straight up to a point, as a share of a whole turn (0 up, 0.25 right, 0.5 down).</summary>
    public static float DialFill(Vector2 fromCentre)
    {
        var turn = MathF.Atan2(fromCentre.X, fromCentre.Y) / (2f * MathF.PI);
        return turn < 0f ? turn + 1f : turn;
    }

    public void PointerUpEventTriggered()
    {
        if (!running)
            Begin();
    }

    public void IncreaseSecondsToHide() => Change(+Step);

    public void DecreaseSecondsToHide() => Change(-Step);

    /// <summary>Plus and minus move by five seconds and keep the time between the dial's limits.</summary>
    void Change(float by)
    {
        if (running)
            return;
        timerAnimator?.SetTrigger(BumpTrigger);
        controller.audioService.PlaySFX(QarvHidloAudioService.Button, 1f, 1f);
        var changed = Math.Clamp(secondsToHide + by, minSeconds, maxSeconds);
        if (changed == secondsToHide)
            return;
        secondsToHide = changed;
        timerText.Value = Whole(MathF.Ceiling(secondsToHide));
        timerFillImage.FillAmount = secondsToHide / maxSeconds;
        remaining = secondsToHide;
    }

    /// <summary>The big button: start, or skip the rest while running.</summary>
    public void ButtonWasPressed()
    {
        if (running)
            Finish();
        else
            Begin();
    }

    void Begin()
    {
        buttonText.Value = Texts.GetLocalizedText(SkipTimerKey);
        running = true;
        remaining = secondsToHide;
        controller.StartTrackingRoundDuration(1);
        controller.TrackModerateActivity(false, GameController<QarvHidloGameModel>.FirstPlayer);
    }

    protected override void OnFrame()
    {
        if (!running)
            return;
        remaining = MathF.Max(0f, remaining - Runtime.Time.Delta);
        timerFillImage.FillAmount = remaining / maxSeconds;
        var shown = Whole(MathF.Ceiling(remaining));
        if (shown == timerText.Value)
            return;
        timerText.Value = shown;
        timerAnimator?.SetTrigger(BumpTrigger);
        if (shown is "3" or "2" or "1")
            RootBindings.Get<Services.CoreServices>(Runtime).Vibration.Vibrate();
        if (shown == "0")
            Finish();
        else
            controller.audioService.PlaySFX(CountDownSound, 1f, 1f);
    }

    void Finish()
    {
        running = false;
        timerFillImage.FillReversed = false;
        StartRoutine(Go());
    }

    IEnumerator<Wait?> Go()
    {
        bubbleText.Value = Texts.GetLocalizedText(BubbleGo);
        controller.audioService.PlaySFX(GoSound, 1f, 1f);
        yield return Wait.Seconds(GoWait);
        gameStateAnimator?.SetTrigger(GameTriggers.Next);
    }

    static string Whole(float value) => ((int)value).ToString(CultureInfo.InvariantCulture);

    static Vector2 Centre(SceneObject item)
    {
        Span<Vector2> corners = stackalloc Vector2[4];
        item.Rect.WorldCorners(corners);
        return (corners[0] + corners[1] + corners[2] + corners[3]) / 4f;
    }
}
