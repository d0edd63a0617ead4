using System.Globalization;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Widgets.Hints;
using Orvo.Engine.Animation;
using Orvo.Engine.Maths;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Screens.Activity;

/// <summary>
/// The parents' panel of today's activity: a ring filled against an hour, the minutes and the share of an hour
/// in words, and on request the light, moderate and vigorous shares as three stacked rings. It reads the device
/// record each time it opens or closes, and keeps nothing of its own.
/// </summary>
public sealed partial class FitnessPanelView : View
{
    public const string EnabledBool = "Enabled";
    public const string BreakdownBool = "LMV Enabled";
    const float SecondsPerMinute = 60f;
    const float MinutesPerHour = 60f;
    const float HalfTurn = 180f;

    bool isEnabled, isLMVBreakdownEnabled, isTogglingLMV;

    /// <summary>The panel's animator, when it has one; without, <see cref="Card"/> is shown and hidden.</summary>
    public Animator? fitnessPanelAnimator { get; set; }

    /// <summary>The panel itself, which opens and closes.</summary>
    public SceneObject? Card { get; set; }

    /// <summary>[0] nothing today, [1] today's activity.</summary>
    public SceneObject[] fitnessPanelStates { get; set; } = [];

    public Image? activityCircleGraph { get; set; }

    public Text? yourChildMinutesText { get; set; }

    public Text? yourChildHasAchievedText { get; set; }

    public CanvasGroup? LMVBreakdownCanvasGroup { get; set; }

    /// <summary>The key to the breakdown's colours, shown with it.</summary>
    public CanvasGroup? LegendGroup { get; set; }

    public Image? activityCircleGraphLight { get; set; }

    public Image? activityCircleGraphMedium { get; set; }

    public Image? activityCircleGraphVigorous { get; set; }

    public Text? lmvBreakdownTextLight { get; set; }

    public Text? lmvBreakdownTextMedium { get; set; }

    public Text? lmvBreakdownTextVigorous { get; set; }

    public float LMVBreakdownAnimationDuration { get; set; } = 2f;

    public NewBubble? lmvBubble { get; set; }

    public ParentalGate.ShapesParentalGate? parentalGate { get; set; }

    public Text? freeDownloadText { get; set; }

    public OrvoDevice? OrvoDevice { get; set; }

    public IDataService? DataService { get; set; }

    public Localization? Texts { get; set; }

    public bool IsEnabled => isEnabled;

    public bool IsBreakdownEnabled => isLMVBreakdownEnabled;

    public bool IsTogglingBreakdown => isTogglingLMV;

    public void ToggleFitnessPanel()
    {
        isEnabled = !isEnabled;
        if (fitnessPanelAnimator is not null)
            fitnessPanelAnimator.SetBool(EnabledBool, isEnabled);
        else
            Card?.SetActive(isEnabled);
        if (OrvoDevice is not { } device)
            return;
        var today = device.FitnessPanelDate.Date == Runtime.Platform.Clock.LocalNow.Date && device.FitnessPanelScore > 0;
        State(0)?.SetActive(!today);
        State(1)?.SetActive(today);
        if (!today)
            return;
        if (!device.HasSeenActivityPanelBubble)
        {
            lmvBubble?.SetActive(true);
            device.HasSeenActivityPanelBubble = true;
            DataService?.Save();
        }
        float minutes = device.FitnessPanelScore / (int)SecondsPerMinute;
        var fill = Math.Clamp(minutes / MinutesPerHour, 0f, 1f);
        if (activityCircleGraph is not null)
        {
            activityCircleGraph.FillAmount = fill;
            activityCircleGraph.Object.Transform.LocalEuler = new Vector3(0f, 0f, fill * HalfTurn);
        }
        if (LMVBreakdownCanvasGroup is not null)
            LMVBreakdownCanvasGroup.Object.Transform.LocalEuler = new Vector3(0f, 0f, fill * HalfTurn);
        if (yourChildMinutesText is not null)
            yourChildMinutesText.Value = Format("activity_panel_your_child", ((int)minutes).ToString(CultureInfo.InvariantCulture));
        if (yourChildHasAchievedText is not null)
            yourChildHasAchievedText.Value = Format("activity_panel_your_child_has", (minutes / MinutesPerHour * 100f).ToString("0.0", CultureInfo.InvariantCulture));
    }

    SceneObject? State(int index) => index < fitnessPanelStates.Length ? fitnessPanelStates[index] : null;

    string Format(string key, string value) =>
        string.Format(CultureInfo.InvariantCulture, Texts?.GetText(key) ?? "{0}", value);
}
