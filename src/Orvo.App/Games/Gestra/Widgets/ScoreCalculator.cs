/*
 * Updates the score panel when its canvas group is entered. Activation subscribes CalculateScore
 * to the group's enter event and deactivation takes it off again, so an inactive panel neither
 * writes nor signals. The number comes from the game controller's manager, which the yes and no
 * buttons have already brought up to date.
 */
using System.Globalization;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Gestra.Widgets;

/// <summary>The score panel of the scored rounds: on entry it shows the rounds played and counts a finished round.</summary>
public sealed class ScoreCalculator : Component
{
    public Text? movementScoreText { get; set; }

    public Text? completionScoreText { get; set; }

    public Text? bonusScoreText { get; set; }

    public Text? totalScoreText { get; set; }

    /// <summary>
    /// Takes the count of rounds played, so a round answered with no is in it too.
    /// </summary>
    public Text? totalCorrectText { get; set; }

    public int movementScoreValue { get; set; }

    public int completionScoreValue { get; set; }

    public int bonusScoreValue { get; set; }

    public int totalScoreValue { get; set; }

    public Animator? movementAnim { get; set; }

    public Animator? completionAnim { get; set; }

    public Animator? bonusAnim { get; set; }

    public Animator? totalAnim { get; set; }

    public bool firstRound { get; set; }

    public bool firstScan { get; set; }

    public bool firstParentApp { get; set; }

    public GestrasGameController GestrasGameController { get; set; } = null!;

    /// <summary>
    /// Must be set before the component is activated, since OnActivated subscribes to it without a
    /// null check.
    /// </summary>
    public QarvMBCanvasGroup orvoCanvasGroup { get; set; } = null!;

    protected override void OnActivated() => orvoCanvasGroup.onCanvasGroupEnterSuscribers += CalculateScore;

    protected override void OnDeactivated() => orvoCanvasGroup.onCanvasGroupEnterSuscribers -= CalculateScore;

    /// <summary>
    /// Each entry of the group dispatches RoundCompletedSignal once, whether or not there is a text
    /// to fill. The text is written first, so it shows the count as it stood before any listener
    /// ran.
    /// </summary>
    public void CalculateScore()
    {
        totalCorrectText?.Value = GestrasGameController.manager.totalRounds.ToString(CultureInfo.InvariantCulture);
        GestrasGameController.RoundCompletedSignal.Dispatch();
    }

    public void ResetAnimations()
    {
    }
}
