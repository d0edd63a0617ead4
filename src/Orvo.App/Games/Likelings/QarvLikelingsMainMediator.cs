using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>The mediator of the board game's how-to view: it hands the view its services and passes on the flow requests it makes.</summary>
public sealed class QarvLikelingsMainMediator : Mediator
{
    [Inject]
    public SetMenuStateTriggerSignal SetMenuStateTriggerSignal { get; set; } = null!;

    [Inject]
    public QarvLikelingsMainView MainView { get; set; } = null!;

    [Inject]
    public OrvoDevice OrvoDevice { get; set; } = null!;

    [Inject]
    public IDataService DataService { get; set; } = null!;

    [Inject]
    public OrvoCore.Localization LocalizationService { get; set; } = null!;

    protected override void OnRegister()
    {
        (MainView.LocalizationService, MainView.DataService, MainView.OrvoDevice) = (LocalizationService, DataService, OrvoDevice);
        MainView.NextScene.AddListener(SetMenuStateTriggerSignal.Dispatch);
    }

    protected override void OnRemove() => MainView.NextScene.RemoveListener(SetMenuStateTriggerSignal.Dispatch);
}
