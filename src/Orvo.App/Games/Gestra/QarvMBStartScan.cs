using Orvo.App.Games.Framework.Scan;
using Orvo.Engine.Scenes;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Gestra;

/// <summary>The daily gate as a plain panel component: on a day already scanned it moves the game on with "Next".</summary>
public sealed class QarvMBStartScan(QarvMBGameView view, QarvMBCanvasGroup group) : Component
{
    protected override void OnCreated() => group.onCanvasGroupEnterSuscribers += OnEnter;

    void OnEnter()
    {
        var controller = view.controller;
        var tagsEnabled = view.animator.GetBool(GameTriggers.TagsEnabled);
        if (!DailyScanGate.TryOpen(Runtime, controller.GameModel, tagsEnabled, controller.DataService, controller.gestraAudioService, controller.StateMachine))
            view.animator.SetTrigger(GameTriggers.Next);
    }
}
