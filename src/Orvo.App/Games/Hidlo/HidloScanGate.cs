using Orvo.App.Games.Framework.Scan;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hidlo;

/// <summary>The daily gate as hide-and-seek keeps it: a stored year before 2000 counts as never scanned.</summary>
public static class HidloScanGate
{
    /// <summary>Opens the scan over the game when it is due and says so.</summary>
    public static bool Open(QarvHidloGameView view)
    {
        var controller = view.controller;
        var tagsEnabled = view.animator.GetBool(GameTriggers.TagsEnabled);
        return DailyScanGate.TryOpen(view.Runtime, controller.GameModel, tagsEnabled, controller.DataService, controller.audioService,
            controller.StateMachine, yearVariant: true);
    }
}
