using Orvo.App.Games.Framework.Scan;
using Orvo.Engine.Scenes;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Stafetta;

/// <summary>A second scan step with the same daily gate as <see cref="StafettaScanView"/>, for a panel that needs no view.</summary>
public sealed class StafettaStartScan(StafettaCanvasGroup panel) : Component
{
    public StafettaGameView view { get; set; } = null!;

    protected override void OnCreated() => panel.onCanvasGroupEnterSuscribers += Entered;

    void Entered()
    {
        var controller = view.controller;
        var tags = view.animator.GetBool(GameTriggers.TagsEnabled);
        if (!DailyScanGate.TryOpen(Runtime, controller.GameModel, tags, controller.DataService, view.audioService, controller.StateMachine))
            ScanningDone();
    }

    public void ScanningDone() => panel.gameStateAnimator?.SetTrigger(GameTriggers.Next);
}
