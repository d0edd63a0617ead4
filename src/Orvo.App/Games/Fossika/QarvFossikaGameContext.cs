using Orvo.App.Games.Framework;

namespace Orvo.App.Games.Fossika;

/// <summary>The garden's context, shared in its record with the AR nursery: the framework's bindings, then the garden's views.</summary>
public sealed class QarvFossikaGameContext : GameContext<QarvFossikaGameModel>
{
    protected override void BindViews()
    {
        base.BindViews();
        Mediators.Bind<QarvFossikaGameView, QarvFossikaGameMediator>();
        Mediators.Bind<FossikaMainView, FossikaMainMediator>();
        Mediators.Bind<FossikaExitButton, FossikaExitMediator>();
        Mediators.Bind<QarvFossikaScanView, QarvFossikaScanMediator>();
    }
}
