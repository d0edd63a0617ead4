/*
 * Wires the mime game into the framework's context. Each override runs the framework's own
 * bindings first and then its BindVariant counterpart; BindViews also pairs this game's three
 * views with their mediators in between, so a new view needs its pair there.
 */
using Orvo.App.Games.Framework;
using Orvo.App.Games.Gestra;

namespace OrvoGestra;

/// <summary>The mime game's context: the framework's bindings, then its own views, commands and signals.</summary>
public sealed partial class GestraContext : GameContext<QarvMBGameModel>
{
    protected override void BindModels()
    {
        base.BindModels();
        BindVariantModels();
    }

    protected override void BindViews()
    {
        base.BindViews();
        Mediators.Bind<QarvMBGameView, QarvMBGameMediator>();
        Mediators.Bind<MBExitButtonView, MBExitButtonMediator>();
        Mediators.Bind<QarvMBScanView, QarvMBScanMediator>();
        BindVariantViews();
    }

    protected override void BindCommands()
    {
        base.BindCommands();
        BindVariantCommands();
    }

    protected override void BindSignals()
    {
        base.BindSignals();
        BindVariantSignals();
    }
}
