using Orvo.App.Shell.Data;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Screens.RateMe;

/// <summary>Hands the rate-me panel the records it counts in and the texts of its gate, then lets it decide.</summary>
public sealed class RateMePanelMediator : Mediator
{
    [Inject]
    public RateMePanelView View { get; set; } = null!;

    [Inject]
    public OrvoDevice Device { get; set; } = null!;

    [Inject]
    public IDataService DataService { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession Session { get; set; } = null!;

    [Inject]
    public Localization Texts { get; set; } = null!;

    protected override void OnRegister()
    {
        View.OrvoDevice = Device;
        View.DataService = DataService;
        View.OrvoDeviceSession = Session;
        if (View.parentalGate is { } gate)
            gate.Texts = Texts;
        View.Initialize();
    }
}
