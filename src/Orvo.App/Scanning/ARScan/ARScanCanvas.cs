using Orvo.App.Shell.Transitions;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Scanning.ARScan;

/// <summary>A scan moment's prompts: the scan panel, the result panel that follows it, and the transition the moment ends with.</summary>
public sealed class ARScanCanvas : Component
{
    public CanvasGroup canvasGroup_Scan { get; set; } = null!;
    public CanvasGroup canvasGroup_Result { get; set; } = null!;
    public TransitionSettings? transitionSettings { get; set; } = Curtain.Park;

    /// <summary>Back to the start: the scan panel shown and taking input, the result panel clear.</summary>
    public void Reset()
    {
        canvasGroup_Scan.Alpha = 1;
        canvasGroup_Scan.Interactable = canvasGroup_Scan.BlocksRaycasts = true;
        canvasGroup_Result.Alpha = 0;
    }
}
