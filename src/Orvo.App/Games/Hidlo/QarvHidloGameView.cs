using Orvo.App.Games.Framework;
using Orvo.App.Shell.Transitions;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hidlo;

/// <summary>Hide-and-seek's main view.</summary>
public sealed class QarvHidloGameView : GameView<QarvHidloCanvasGroup, QarvHidloGameModel, QarvHidloGameController>
{
    public const string Id = "qarv-hidlo";

    public override string GameId => Id;

    /// <summary>Kept for the scene; the scan panel hears the end of a scan through its own mediator.</summary>
    public TagScanCompletedSignal? tagScanCompletedSignal { get; set; }
}
