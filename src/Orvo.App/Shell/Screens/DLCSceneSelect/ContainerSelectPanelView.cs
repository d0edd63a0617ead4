using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.MenuWidgets;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>
/// A game's tile: Play when its container is on the device, else Download, with the small panels of a load,
/// a download, its cancel, an error and the end. Once the container has loaded it goes on to the equipment
/// choice, or straight into the game when equipment is chosen already. A tile with no game yet wears the ribbon.
/// </summary>
public partial class ContainerSelectPanelView : View
{
    /// <summary>The pause between a container loading and the screens moving on.</summary>
    const float MoveDelay = 0.3f;

    public SceneObject PlayButton { get; set; } = null!;

    public SceneObject DownloadButton { get; set; } = null!;

    /// <summary>The menu button that goes straight into the game ("Skip").</summary>
    public OrvoButtonView nextButton { get; set; } = null!;

    public SceneObject UpdateBadge { get; set; } = null!;

    public DownloadContainerPanel downloadContainerPanel { get; set; } = null!;

    public CancelContainerPanel cancelContainerPanel { get; set; } = null!;

    public ErrorContainerPanel errorContainerPanel { get; set; } = null!;

    public LoadContainerPanel loadContainerPanel { get; set; } = null!;

    public CompleteContainerPanel completeContainerPanel { get; set; } = null!;

    public ContainerModel containerModel { get; set; } = ContainerModel.ContainerModelConfiguration;

    /// <summary>The game this tile plays; empty when it has none yet.</summary>
    public string game_id { get; set; } = "";

    public int game_id_index { get; set; }

    public bool bundled { get; set; } = true;

    public TransitionSettings? transitionSettings { get; set; }

    public OrvoDevice Device { get; set; } = null!;

    public OrvoDeviceSession Session { get; set; } = null!;

    public IDataService DataService { get; set; } = null!;

    public OrvoAnimator StateMachine { get; set; } = null!;

    public Container Container { get; set; } = null!;

    /// <summary>Turns a text key into words.</summary>
    public Func<string, string> Text { get; set; } = key => key;

    protected ContainerScene Scene => containerModel.containerScenes[game_id_index];

    /// <summary>Whether a load or a download of this tile is under way.</summary>
    public bool Busy { get; private set; }

    public void Init()
    {
        PlayButton.Require<Button>().Clicked += PlayButtonPressed;
        DownloadButton.Require<Button>().Clicked += DownloadButtonPressed;
        errorContainerPanel.closeButton.Clicked += errorContainerPanel.Hide;
        Session.skippedEquipmentSelect = false;
        InitializeButtons();
    }

    public virtual void InitializeButtons()
    {
        ResetButtons();
        if (game_id.Length == 0)
            return;
        (Container.BundleSceneReadyToLoad(Scene) ? PlayButton : DownloadButton).SetActive(true);
    }

    public virtual void ResetButtons()
    {
        PlayButton.SetActive(false);
        DownloadButton.SetActive(false);
        UpdateBadge.SetActive(false);
    }

    public virtual void MoveToNextScene()
    {
        if (Session.SelectedEquipments.Count > 0)
        {
            nextButton.enableTransition = transitionSettings is not null;
            nextButton.transitionSettings = transitionSettings is null ? null : transitionSettings with { finishOnSceneLoad = true };
            nextButton.ButtonPressed();
            return;
        }
        StateMachine.SetTrigger(MenuStateTrigger.Next);
        Session.skippedEquipmentSelect = true;
    }

    /// <summary>A tap on the tile itself: play, fetch, or a gentle "not yet" for a game still to come.</summary>
    public void Tapped()
    {
        if (PlayButton.ActiveSelf)
            PlayButtonPressed();
        else if (DownloadButton.ActiveSelf)
            DownloadButtonPressed();
        else
            Runtime.Service<Kit.Controls.UiSounds>().Play(Kit.Controls.UiSounds.Locked);
    }

    public void PlayButtonPressed()
    {
        if (Busy || !PlayButton.ActiveSelf)
            return;
        Busy = true;
        completeContainerPanel.playButton.Clicked -= PlayButtonPressed;
        loadContainerPanel.StartProgressBar();
        Container.onLoadProgressUpdated.Add(loadContainerPanel.UpdateProgressBarImage);
        Container.currentTransitionSettings = transitionSettings;
        completeContainerPanel.Hide();
        loadContainerPanel.Show();
        // Last, because a built-in game is ready at once: the load may finish, and unhook the bar, before it returns.
        Container.LoadNextBundleScene(Scene, LoadFinished);
    }

    public void LoadFinished(bool success)
    {
        // The tile's bar stops listening even when the game has already replaced the carousel: a hook left
        // behind would keep the whole carousel alive, one more copy for every game opened.
        Container.onLoadProgressUpdated.Remove(loadContainerPanel.UpdateProgressBarImage);
        if (!this.Exists())
            return;
        loadContainerPanel.Hide();
        loadContainerPanel.StopProgressBar();
        Busy = false;
        if (success)
            StartRoutine(MoveSoon());
        else
            DownloadOrLoadErrorOcurred();
    }

    IEnumerator<Wait?> MoveSoon()
    {
        yield return Wait.Seconds(MoveDelay);
        MoveToNextScene();
    }
}
