/*
 * Connects the intro view to the app's signals while the mediator is registered: what the view
 * sends on NextScene becomes a menu trigger, and the name it sends on PlayBGM reaches the game's
 * music signal.
 */
using Orvo.App.Shell.Menu;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Games.Hidlo.Intro;

/// <summary>Gives the intro its texts, and turns its two signals into a menu trigger and the game's music.</summary>
public sealed class HidloMainMediator : Mediator
{
    [Inject]
    public SetMenuStateTriggerSignal SetMenuStateTriggerSignal { get; set; } = null!;

    [Inject]
    public HidloMainView MainView { get; set; } = null!;

    [Inject]
    public Localization LocalizationService { get; set; } = null!;

    [Inject]
    public PlayHidloInGameBGMSignal PlayHidloInGameBGMSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        // Until this is set, the view and its how-to show the bare text keys.
        MainView.LocalizationService = LocalizationService;
        MainView.NextScene.AddListener(SetMenuStateTriggerSignal.Dispatch);
        MainView.PlayBGM.AddListener(PlayHidloInGameBGMSignal.Dispatch);
    }

    protected override void OnRemove()
    {
        // Each listener added in OnRegister needs its match here.
        MainView.NextScene.RemoveListener(SetMenuStateTriggerSignal.Dispatch);
        MainView.PlayBGM.RemoveListener(PlayHidloInGameBGMSignal.Dispatch);
    }
}
