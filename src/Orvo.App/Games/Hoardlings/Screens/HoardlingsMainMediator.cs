using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Injection;

namespace Orvo.App.Games.Hoardlings.Screens;

/// <summary>The intro's mediator: it holds the device record and the menu's trigger for the view, and has nothing to do on its own.</summary>
public sealed class HoardlingsMainMediator : Mediator
{
    [Inject]
    public HoardlingsMainView MainView { get; set; } = null!;

    [Inject]
    public OrvoDevice OrvoDevice { get; set; } = null!;

    [Inject]
    public SetMenuStateTriggerSignal SetMenuStateTriggerSignal { get; set; } = null!;
}
