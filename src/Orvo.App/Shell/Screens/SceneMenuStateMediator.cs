using Orvo.App.Shell.Audio;
using Orvo.App.Shell.Menu;
using Orvo.App.Shell.Root;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens;

/// <summary>
/// The mediator of a screen: it sets the screen up whenever a state is set up (the signal is shared, so a
/// screen under a popup hears the popup's too), and plays its way in and out for the screen chains.
/// </summary>
public abstract class SceneMenuStateMediator : Mediator
{
    [Inject]
    public SetupSceneMenuStateSignal SetupMenuSignal { get; set; } = null!;

    [Inject]
    public MenuStateEntryAnimationEndedSignal SceneMenuStateEntryAnimationEndedSignal { get; set; } = null!;

    [Inject]
    public MenuStateExitAnimationEndedSignal SceneMenuStateExitAnimationEndedSignal { get; set; } = null!;

    /// <summary>The state set up last, or null before the first.</summary>
    public BaseMenuState? MenuState { get; private set; }

    public abstract SceneMenuStateView View { get; }

    public abstract string SceneName { get; }

    protected override void OnRegister()
    {
        SetupMenuSignal.AddListener(SetupMenu);
        RegisterSceneDependentSignals();
    }

    protected override void OnRemove()
    {
        SetupMenuSignal.RemoveListener(SetupMenu);
        UnRegisterSceneDependentSignals();
    }

    protected virtual void RegisterSceneDependentSignals()
    {
    }

    protected virtual void UnRegisterSceneDependentSignals()
    {
    }

    protected abstract void SetupSceneDependentMenu();

    public void SetupMenu(BaseMenuState menuState)
    {
        MenuState = menuState;
        SetupSceneDependentMenu();
    }

    [Inject]
    public PlayOrvoBGMSignal PlayOrvoBGMSignal { get; set; } = null!;

    [Inject]
    public PlayOrvoSFXSignal PlayOrvoSFXSignal { get; set; } = null!;

    /// <summary>Plays the screen's way in, and the state's music and sound for it.</summary>
    public void AnimateMenuEntry()
    {
        StartRoutine(View.PlayEntryAnimation(SceneMenuStateEntryAnimationEndedSignal.Dispatch));
        Sound(MenuState?.EnterBGM, MenuState?.EnterSFX);
    }

    /// <summary>Plays the screen's way out, and the state's music and sound for it.</summary>
    public void AnimateMenuExit()
    {
        StartRoutine(View.PlayExitAnimation(SceneMenuStateExitAnimationEndedSignal.Dispatch));
        Sound(MenuState?.ExitBGM, MenuState?.ExitSFX);
    }

    void Sound(string? music, string? effect)
    {
        if (music is not null and not Data.OrvoScene.None)
            PlayOrvoBGMSignal.Dispatch(music);
        if (effect is not null and not Data.OrvoScene.None)
            PlayOrvoSFXSignal.Dispatch(effect);
    }
}
