/*
 * Animates the light, moderate and vigorous rings in and out on request. ToggleLMVBreakdown flips
 * the wanted state and starts one routine, Open or Close, and both leave the frames in between to
 * Animate. Open takes its shares and minutes from the device record, while Close starts from the
 * fills on screen. isTogglingLMV spans a routine, so that two don't write to the same rings at
 * once.
 */
using System.Globalization;
using Orvo.Engine.Maths;
using Orvo.Engine.Routines;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Screens.Activity;

/// <summary>The breakdown's rings, which grow in and shrink away over a couple of seconds.</summary>
public sealed partial class FitnessPanelView
{
    public void ToggleLMVBreakdown()
    {
        // A tap during the animation is dropped before the state flips, so the flag and the rings
        // can't disagree.
        if (isTogglingLMV)
            return;
        isLMVBreakdownEnabled = !isLMVBreakdownEnabled;
        fitnessPanelAnimator?.SetBool(BreakdownBool, isLMVBreakdownEnabled);
        lmvBubble?.SetActive(false);
        StartRoutine(isLMVBreakdownEnabled ? Open() : Close());
    }

    /// <summary>
    /// The rings lie on one another, the light one at the back: each is filled to its own share and those above
    /// it. With no time in any of the three there is nothing to share out, and every ring stays empty.
    /// </summary>
    public static (float Light, float Medium, float Vigorous) Targets(int light, int medium, int vigorous)
    {
        // For 600, 300 and 300 seconds the fills are 1, 0.5 and 0.25; the parts left uncovered
        // then show 50, 25 and 25 per cent.
        float sum = light + medium + vigorous;
        return sum <= 0f ? (0f, 0f, 0f) : (sum / sum, (medium + vigorous) / sum, vigorous / sum);
    }

    IEnumerator<Wait?> Open()
    {
        isTogglingLMV = true;
        Rings(0f, 0f, 0f);
        Show(1f);
        var device = OrvoDevice;
        var (light, medium, vigorous) = device is null ? (0, 0, 0) : (device.FitnessPanelScoreLight, device.FitnessPanelScoreMedium, device.FitnessPanelScoreVigorous);
        Say(lmvBreakdownTextLight, "activity_panel_breakdown_light", light);
        Say(lmvBreakdownTextMedium, "activity_panel_breakdown_medium", medium);
        Say(lmvBreakdownTextVigorous, "activity_panel_breakdown_vigorous", vigorous);
        var target = Targets(light, medium, vigorous);
        // Animate stops short of its end, so the exact fills are set after it.
        yield return Wait.Run(Animate((0f, 0f, 0f), target));
        Rings(target.Light, target.Medium, target.Vigorous);
        isTogglingLMV = false;
    }

    IEnumerator<Wait?> Close()
    {
        isTogglingLMV = true;
        var from = (Fill(activityCircleGraphLight), Fill(activityCircleGraphMedium), Fill(activityCircleGraphVigorous));
        yield return Wait.Run(Animate(from, (0f, 0f, 0f)));
        Rings(0f, 0f, 0f);
        // The rings and legend are hidden only once the fills are back at zero, or the shrinking
        // would not be seen.
        Show(0f);
        isTogglingLMV = false;
    }

    IEnumerator<Wait?> Animate((float, float, float) from, (float, float, float) to)
    {
        // At the default two seconds, a frame of 1/60 second moves t by 1/120. The lower bound on
        // the duration keeps a zero from dividing, and the loop then ends after about one frame.
        for (var t = 0f; t < 1f; t += Runtime.Time.Delta / MathF.Max(LMVBreakdownAnimationDuration, 0.0001f))
        {
            var eased = Interpolation.SmoothStep(0f, 1f, t);
            Rings(Lerp(from.Item1, to.Item1, eased), Lerp(from.Item2, to.Item2, eased), Lerp(from.Item3, to.Item3, eased));
            yield return Wait.Frame;
        }
    }

    void Rings(float light, float medium, float vigorous)
    {
        SetFill(activityCircleGraphLight, light);
        SetFill(activityCircleGraphMedium, medium);
        SetFill(activityCircleGraphVigorous, vigorous);
    }

    void Say(Text? text, string key, int seconds)
    {
        // Round takes halves to the even number: 90 seconds reads 2, but 150 also reads 2 and 30
        // reads 0. Without texts the bare number is shown.
        if (text is not null)
            text.Value = string.Format(CultureInfo.InvariantCulture, Texts?.GetText(key) ?? "{0}", MathF.Round(seconds / SecondsPerMinute).ToString("0", CultureInfo.InvariantCulture));
    }

    void Show(float alpha)
    {
        if (LMVBreakdownCanvasGroup is not null)
            LMVBreakdownCanvasGroup.Alpha = alpha;
        if (LegendGroup is not null)
            LegendGroup.Alpha = alpha;
    }

    static float Lerp(float a, float b, float t) => a + ((b - a) * t);

    static float Fill(Image? ring) => ring?.FillAmount ?? 0f;

    static void SetFill(Image? ring, float value)
    {
        if (ring is not null)
            ring.FillAmount = value;
    }
}
