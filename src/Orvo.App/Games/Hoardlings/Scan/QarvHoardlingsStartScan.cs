using Orvo.App.Games.Framework.Panels;
using Orvo.App.Games.Framework.Scan;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hoardlings.Scan;

/// <summary>The daily tag gate as a behaviour beside any panel: due, it opens the scan; otherwise the game goes on and the curtain lifts a moment later.</summary>
public sealed class QarvHoardlingsStartScan : Component
{
    public const float CurtainSeconds = 1.5f;

    public QarvHoardlingsGameView view { get; set; } = null!;

    public HoardlingsGameController controller { get; set; } = null!;

    public OrvoCanvasGroup group { get; set; } = null!;

    protected override void OnCreated() => group.onCanvasGroupEnterSuscribers += Entered;

    void Entered()
    {
        var tags = view.animator.GetBool(GameTriggers.TagsEnabled);
        if (!DailyScanGate.TryOpen(Runtime, controller.GameModel, tags, controller.DataService, controller.audioServices, controller.StateMachine))
            ScanningDone();
    }

    public void ScanningDone()
    {
        StartRoutine(LiftCurtain());
        view.animator.SetTrigger(GameTriggers.Next);
    }

    IEnumerator<Wait?> LiftCurtain()
    {
        yield return Wait.Seconds(CurtainSeconds);
        view.TransitionEndSignal?.Dispatch();
    }
}
