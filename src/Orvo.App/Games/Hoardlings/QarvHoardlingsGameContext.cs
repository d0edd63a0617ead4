/*
 * Wires the care game into the framework's injection. Each override runs the base bindings first
 * and then adds the game's own: a mediator for each of its views, a command for a found tag, and
 * the signal that sets that command off.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Games.Hoardlings;
using Orvo.App.Games.Hoardlings.Scan;
using Orvo.App.Games.Hoardlings.Screens;
using Orvo.App.Games.Hoardlings.Tags;

namespace OrvoFramework.OrvoGame;

/// <summary>The care game's context: the framework's bindings, then its views and its in-game tag command.</summary>
public sealed class QarvHoardlingsGameContext : GameContext<QarvHoardlingsGameModel>
{
    protected override void BindViews()
    {
        base.BindViews();
        Mediators.Bind<QarvHoardlingsGameView, QarvHoardlingsGameMediator>();
        Mediators.Bind<HoardlingsMainView, HoardlingsMainMediator>();
        Mediators.Bind<HoardlingsOrvoTagEventHandlerView, HoardlingsOrvoTagEventHandlerMediator>();
        Mediators.Bind<QarvHoardlingsScanView, QarvHoardlingsScanMediator>();
        Mediators.Bind<HoardlingsExitView, HoardlingsExitMediator>();
    }

    protected override void BindCommands()
    {
        base.BindCommands();
        Commands.On<HoardlingsTagFoundSignal>().Run<HoardlingsTagFoundCommand>();
    }

    protected override void BindSignals()
    {
        base.BindSignals();
        // Bound as a singleton so that whoever dispatches the signal and the command registered in
        // BindCommands share one instance.
        Bindings.Singleton<HoardlingsTagFoundSignal>();
    }
}
