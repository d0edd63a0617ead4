using Orvo.App.Shell.Context;
using Orvo.App.Shell.Settings;

namespace Orvo.App.Shell.Screens.TagSelect;

/// <summary>The tags question's context: each visit forgets the last answer, and an answer is kept and reported.</summary>
public sealed class TagSelectContext : ScreenContext
{
    protected override void BindViews() => Mediators.Bind<TagSelectView, TagSelectMediator>();

    protected override void BindCommands()
    {
        Commands.On<StartSignal>().Run<DisableTagScanMenuConditionCommand>();
        Commands.On<EnableTagSignal>().Run<EnableTagCommand>();
    }
}
