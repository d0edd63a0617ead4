using Orvo.App.Services.Configuration;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>
/// The nursery's tile: it is left out on a device that can't place a room on the floor (by the settings, or by
/// the run's check once it has answered), shows Start once the
/// nursery's container is on the device, and goes to the nursery behind a curtain.
/// </summary>
public sealed class DLCNusurySelectButtonView : ContainerSelectPanelView
{
    /// <summary>The trigger that leads from the carousel to the nursery.</summary>
    public const string NurseryTrigger = MenuStateTrigger.Audio;

    public SceneObject StartPanelButton { get => PlayButton; set => PlayButton = value; }

    public TransitionStartSignal? transitionStartSignal { get; set; }

    public DLCSceneSelectView? DLCSceneSelectView { get; set; }

    public override void InitializeButtons()
    {
        var support = Runtime.Service<OrvoFramework.OrvoGame.ARSupport>();
        if (!(Runtime.Platform.Find<AppSettings>()?.ARSupported ?? true) || (support.hasCheckedForARCompatibility && !support.AR_SUPPORTED))
        {
            Object.Parent?.SetActive(false);
            return;
        }
        ResetButtons();
        if (game_id.Length == 0)
            return;
        (Container.BundleSceneReadyToLoad(Scene) ? StartPanelButton : DownloadButton).SetActive(true);
    }

    public override void ResetButtons()
    {
        DownloadButton.SetActive(false);
        StartPanelButton.SetActive(false);
        UpdateBadge.SetActive(false);
    }

    public override void MoveToNextScene()
    {
        if (transitionSettings is not null)
            transitionStartSignal?.Dispatch(transitionSettings);
        StateMachine.SetTrigger(NurseryTrigger);
    }
}
