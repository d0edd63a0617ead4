using Orvo.App.Shell.Context;
using Orvo.App.Shell.Settings;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Shell.Screens.TagSelect;

/// <summary>The tags question's context: each visit forgets the last answer, an answer is kept and reported, and the answers lead to the playground suggestion when one is due.</summary>
public sealed class TagSelectContext : ScreenContext
{
    protected override void BindViews()
    {
        Mediators.Bind<TagSelectView, TagSelectMediator>();
        Mediators.Bind<ShowMapButtonView, ShowMapButtonMediator>();
        Mediators.Bind<Transitions.DLCTransitionProfileView, Transitions.DLCTransitionProfileMediator>();
    }

    protected override void BindCommands()
    {
        Commands.On<StartSignal>().Run<DisableTagScanMenuConditionCommand>();
        Commands.On<EnableTagSignal>().Run<EnableTagCommand>();
    }
}
