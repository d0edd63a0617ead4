/*
 * Passes the injected device record, saving service and texts to the panel view, which injects
 * nothing itself and does without any that are null, and equips the shape gate and the links
 * inside the panel.
 */
using Orvo.App.Services;
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Screens.ParentalGate;
using Orvo.Engine.Scenes;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Screens.Activity;

/// <summary>Hands the activity panel the device record, the saving service and the texts; the companion button gets the device bridge.</summary>
public sealed class FitnessPanelMediator : Mediator
{
    [Inject]
    public FitnessPanelView View { get; set; } = null!;

    [Inject]
    public OrvoDevice Device { get; set; } = null!;

    [Inject]
    public IDataService DataService { get; set; } = null!;

    [Inject]
    public Localization Texts { get; set; } = null!;

    [Inject]
    public CoreServices Core { get; set; } = null!;

    protected override void OnRegister()
    {
        View.OrvoDevice = Device;
        View.DataService = DataService;
        View.Texts = Texts;
        if (View.parentalGate is { } gate)
            gate.Texts = Texts;
        // The companion link sits in a card that is built inactive, so the search must include
        // inactive objects or the link would get no bridge.
        foreach (var link in View.Object.GetAllInChildren<OpenUrlWithParentalGateButton>(includeInactive: true))
            link.Utility = Core.Utility;
    }
}
