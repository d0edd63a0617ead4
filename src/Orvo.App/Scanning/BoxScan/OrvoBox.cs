using Orvo.App.Scanning.Reward;

namespace OrvoCore.OrvoTagsight;

/// <summary>
/// The tag sight's reward box: it comes to the right tag and stands on it; each tap shakes it and cracks it more,
/// and the last bursts it, after which taps do nothing and it drifts before the camera while it opens. In
/// butterfly mode the right tag opens it at once.
/// </summary>
public sealed class OrvoBox : TagFollower
{
    public const string LightShake = "LightShake", Burst = "Burst", Butterfly = "Butterfly";

    int currentTaps;
    bool boxHasExploded;

    public OrvoFramework.OrvoGame.OrvoTagsightScanView ScanView { get; set; } = null!;
    public NormalScannerCanvas scannerCanvas { get; set; } = null!;
    public RewardBoxModel model { get; set; } = null!;
    public BoxMotion animator { get; set; } = null!;
    public int numberOfTapsToOpen { get; set; } = 3;

    public int Taps => currentTaps;

    public bool HasBurst => boxHasExploded;

    protected override void OnCreated()
    {
        base.OnCreated();
        model.ShowStage(0);
    }

    public override void TargetWasFound(Orvo.Engine.Scenes.Transform tag)
    {
        scannerCanvas.SetTrigger(NormalScannerCanvas.Next);
        if (ScanView.IsButterfly)
        {
            BoxOpened();
            LastTrigger = Butterfly;
        }
        base.TargetWasFound(tag);
    }

    /// <summary>The last move the box was asked for.</summary>
    public string? LastTrigger { get; private set; }

    public void Tapped()
    {
        if (boxHasExploded || !Object.ActiveInHierarchy)
            return;
        currentTaps++;
        LastTrigger = LightShake;
        ScanView.PlayBreak(Runtime.Random.Next(2));
        model.ShowStage(currentTaps - 1);
        if (currentTaps < numberOfTapsToOpen)
        {
            animator.Shake(strong: currentTaps > 1, () => { });
            return;
        }
        boxHasExploded = true;
        targetIsLost = true;
        LastTrigger = Burst;
        Playbreak();
        animator.Burst(() =>
        {
            PlayUnlock();
            BoxOpened();
        });
    }

    public void Playbreak() => ScanView.PlayBreak(2);

    public void PlayUnlock() => ScanView.PlayBreak(3);

    public void BoxOpened() => ScanView.BoxOpened();
}
