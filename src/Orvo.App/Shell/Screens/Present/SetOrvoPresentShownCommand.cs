using Orvo.App.Shell.Menu;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.Present;

/// <summary>Marks the present screens as seen, so the title screen goes straight to the main screen afterwards.</summary>
public sealed class SetOrvoPresentShownCommand : Command
{
    [Inject]
    public SetMenuStateConditionSignal SetCondition { get; set; } = null!;

    public override void Execute() => SetCondition.Dispatch(MenuStateCondition.ShowOrvoPresent, false);
}
