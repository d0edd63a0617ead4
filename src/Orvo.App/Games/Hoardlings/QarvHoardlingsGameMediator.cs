/*
 * Ties the care game's view, panels, model and controller to the framework's mediator, places it
 * in the Game scene, and overrides the scene-dependent menu set-up to do nothing.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;
using Orvo.Injection;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Hoardlings;

/// <summary>The care game's mediator: the framework's, for the "Game" scene.</summary>
public sealed class QarvHoardlingsGameMediator : GameMediator<QarvHoardlingsGameView, QarvHoardlingsCanvasGroup, QarvHoardlingsGameModel, HoardlingsGameController>
{
    [Inject]
    public TagScanCompletedSignal TagScanCompletedSignal { get; set; } = null!;

    public override string SceneName => OrvoScene.Game;

    protected override void SetupSceneDependentMenu()
    {
    }
}
