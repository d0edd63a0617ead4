using Orvo.App.Kit.Controls;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>
/// A panel with a progress bar that moves even when nothing is reported: after a second with no word it eases
/// to a share of the way, so a child sees that something is happening. Reports fill it a little ahead.
/// </summary>
public class ContainerProgressPanel : ContainerPanel
{
    /// <summary>Reports are shown this much ahead, so the bar is full a little before the work is.</summary>
    const float Lead = 1.2f;

    /// <summary>The share of the remaining distance the bar covers per second.</summary>
    const float Ease = 5f;

    public ProgressFill progressBarImage { get; set; } = null!;

    public float targetFillAmount { get; private set; }

    public float secondsInProgress { get; private set; }

    public bool inProgress { get; private set; }

    public float secondsOfNoProgressReportedToFake { get; set; } = 1f;

    public float fillAmountWhenFaking { get; set; } = 0.4f;

    public void StartProgressBar()
    {
        progressBarImage.Fraction = 0f;
        targetFillAmount = 0f;
        secondsInProgress = 0f;
        inProgress = true;
    }

    public void UpdateProgressBarImage(float progress) => targetFillAmount = Lead * Math.Clamp(progress, 0f, 1f);

    public void StopProgressBar()
    {
        inProgress = false;
        secondsInProgress = 0f;
    }

    protected override void OnFrame()
    {
        var delta = Runtime.Time.Delta;
        if (inProgress)
            secondsInProgress += delta;
        var goal = inProgress && secondsInProgress >= secondsOfNoProgressReportedToFake && targetFillAmount == 0f ? fillAmountWhenFaking : targetFillAmount;
        var fill = progressBarImage.Fraction;
        progressBarImage.Fraction = fill + ((goal - fill) * Math.Min(1f, Ease * delta));
    }
}
