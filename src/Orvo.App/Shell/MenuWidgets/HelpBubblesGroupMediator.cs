using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace Orvo.App.Shell.MenuWidgets;

/// <summary>Gives a hint-bubble group the record's hint switch when its scene comes in.</summary>
public sealed class HelpBubblesGroupMediator : Mediator
{
    [Inject]
    public HelpBubblesGroupView View { get; set; } = null!;

    [Inject]
    public OrvoDevice Device { get; set; } = null!;

    protected override void OnRegister()
    {
        View.bubblesEnabled = Device.HelpBubblesEnabled;
        View.recordValue = Device.HelpBubblesEnabled;
        View.SetAnimatorBoolean(View.overrideBubble ? View.overrideValue : Device.HelpBubblesEnabled);
    }
}
