using Orvo.App.Games.Fossika;
using Orvo.App.Games.Framework.Panels;
using Orvo.App.Games.Framework.Scan;
using Orvo.Engine.Scenes;
using OrvoFramework.OrvoGame;

namespace Wobblekin;

/// <summary>
/// The garden's once-a-day tag scan as a behaviour beside any panel, for a scene that gates its dig without the
/// scan view: due, it opens the scan; not due, the music carries on and the game goes on. One panel carries
/// one gate: a second on the same panel would find the day already stamped.
/// </summary>
public sealed class FossikaStartScan : Component
{
    public FossikaGameController controller { get; set; } = null!;

    public QarvFossikaGameView view { get; set; } = null!;

    public OrvoCanvasGroup group { get; set; } = null!;

    protected override void OnCreated() => group.onCanvasGroupEnterSuscribers += OnStateEnter;

    public void OnStateEnter()
    {
        if (!DailyScanGate.TryOpen(Runtime, controller.GameModel, view.animator.GetBool(GameTriggers.TagsEnabled), controller.DataService,
            controller.audioService, controller.StateMachine, yearVariant: true))
            ScanningDone();
    }

    public void ScanningDone()
    {
        controller.audioService.PauseBGM(false);
        view.animator.SetTrigger(GameTriggers.Next);
    }
}
