/*
 * Pairs the race's views with the mediators that serve them, on top of the bindings the base
 * context makes.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Games.Stafetta;

namespace OrvoStafetta;

/// <summary>The baton race's context: the framework's bindings, then its own views.</summary>
public sealed class StafettaGameContext : GameContext<QarvStafettaGameModel>
{
    protected override void BindViews()
    {
        base.BindViews();
        // Each pair names the view first, then its mediator, whose OnRegister can attach
        // listeners, as ScoreTimeMediator does.
        Mediators.Bind<StafettaGameView, StafettaGameMediator>();
        Mediators.Bind<ScoreTimeView, ScoreTimeMediator>();
        Mediators.Bind<HighScoreTimeView, HighScoreTimeMediator>();
        Mediators.Bind<MilestonesView, MilestonesMediator>();
        Mediators.Bind<StafettaScanView, StafettaScanMediator>();
        Mediators.Bind<StafettaExitView, StafettaExitMediator>();
    }
}
