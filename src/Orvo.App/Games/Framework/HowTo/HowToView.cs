using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Games.Framework.HowTo;

/// <summary>
/// The view on a game's how-to panel: the controls and page events of the pages, carried out by the game's
/// <see cref="HowToPlay"/> on the same object, and the services its mediator hands it.
/// </summary>
public abstract class HowToView : View
{
    public Text? bubbleText { get; set; }

    public Text? bubbleNumber { get; set; }

    public OrvoDevice? OrvoDevice { get; set; }

    public IDataService? DataService { get; set; }

    public OrvoCore.Localization? LocalizationService { get; set; }

    /// <summary>Asks the screen flow for a trigger; the games' how-tos never send it.</summary>
    public Signal<string> NextScene { get; } = new();

    protected HowToPlay HowTo => Object.Require<HowToPlay>();

    public void Next() => HowTo.Next();

    public void Prev() => HowTo.Prev();

    public void Skip() => HowTo.Skip();

    public void CheckShowHowTo() => HowTo.Begin();

    /// <summary>Takes over the page number and words that the how-to's panel shows.</summary>
    public void ShowsWith(HowToPlay howTo) => (bubbleNumber, bubbleText) = (howTo.bubbleNumberText, howTo.instructionText);
}

/// <summary>The mediator of a how-to view: it hands the view its services and passes on the flow requests it makes.</summary>
public abstract class HowToMediator<TView> : Mediator where TView : HowToView
{
    [Inject]
    public SetMenuStateTriggerSignal SetMenuStateTriggerSignal { get; set; } = null!;

    [Inject]
    public TView MainView { get; set; } = null!;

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
