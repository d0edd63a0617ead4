using Orvo.App.Services.Content;
using Orvo.App.Shell.Root;
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Menu.Operations;

/// <summary>
/// Puts the entered state on the stack and makes its screen exist: an overlay is shown, a screen already loaded
/// is set up where it is, a screen that a downloaded pack dresses is loaded in the pack's pictures, the "Game"
/// state opens the game of the tile just played (or, with none, goes back to the carousel), and any other is
/// loaded by name beside the open scenes, reported as a screen view and turned to its orientation. A load that
/// fails is logged and the state comes off the stack, so the chain goes on.
/// </summary>
public sealed partial class LoadNewMenuStateCommand : Command
{
    /// <summary>How long the screen is given to turn before it is asked again.</summary>
    const float TurnSettleSeconds = 0.1f;

    [Inject]
    public BaseMenuState NextMenuState { get; set; } = null!;

    [Inject]
    public OrvoSceneStack Stack { get; set; } = null!;

    [Inject]
    public MenuOperations Operations { get; set; } = null!;

    [Inject]
    public SetupSceneMenuStateSignal Setup { get; set; } = null!;

    [Inject]
    public ToggleObjectMenuStateSignal ToggleObject { get; set; } = null!;

    [Inject]
    public OrvoEventManager Events { get; set; } = null!;

    [Inject]
    public DLCService DLCService { get; set; } = null!;

    [Inject]
    public Container Container { get; set; } = null!;

    [Inject(OrvoMenuConstants.ORVO_STATE_MACHINE)]
    public OrvoAnimator StateMachine { get; set; } = null!;

    public override void Execute()
    {
        if (!Stack.Contains(NextMenuState))
            Stack.Push(NextMenuState);
        var name = NextMenuState.SceneName;
        if (NextMenuState is ObjectMenuState overlay)
        {
            ToggleObject.Dispatch(overlay, true);
            Link(name);
            return;
        }
        if (Runtime.Scenes.FindActive(name) is not null)
        {
            SetUp();
            return;
        }
        Retain();
        var state = (SceneMenuState)NextMenuState;
        if (DLCService.GetNextDLCScene(name) is { } pack)
            Runtime.Routines.Start(LoadContentScene(state, pack));
        else if (name == Data.OrvoScene.Game && Container.NextGameSceneToLoad is { Length: > 0 } game)
        {
            // A tile played opens its game once, so the equipment badge's road can't lead into the last game.
            Container.NextGameSceneToLoad = "";
            Runtime.Routines.Start(LoadByName(state, game, Container.NextGameSceneDress, turnAlways: false));
        }
        else if (name == Data.OrvoScene.Game && !Runtime.Scenes.Catalog.Contains(name))
            BackToCarousel(state);
        else
            Runtime.Routines.Start(LoadByName(state, name, null, turnAlways: true));
    }

    /// <summary>
    /// The equipment and tags questions, reached from the carousel's equipment badge rather than a tile, end
    /// where they began: no game was chosen, so the flow goes back to the carousel.
    /// </summary>
    void BackToCarousel(SceneMenuState state)
    {
        Runtime.Log.Info(nameof(LoadNewMenuStateCommand), "Execute", "No game was chosen on the carousel, so the flow goes back to it.");
        if (Stack.Contains(state) && ReferenceEquals(Stack.Peek(), state))
            Stack.Pop();
        StateMachine.Play(Data.OrvoScene.DLCSceneSelect, 0, 0f);
        Release();
    }

    /// <seealso cref="SceneMenuState.Orientation"/>
    IEnumerator<Wait?> LoadByName(SceneMenuState state, string sceneName, Action<SceneObject>? dress, bool turnAlways)
    {
        var turnFrom = Runtime.Screen.Orientation;
        var load = dress is null ? Runtime.Scenes.Load(sceneName, LoadMode.Additive) : Runtime.Scenes.Load(sceneName, LoadMode.Additive, dress);
        while (!load.IsDone)
            yield return Wait.Frame;
        if (load.Failed || load.Scene is null)
        {
            Runtime.Log.Error(nameof(LoadNewMenuStateCommand), "LoadByName", $"{state} could not be shown: its scene did not load");
            if (Stack.Contains(state) && ReferenceEquals(Stack.Peek(), state))
                Stack.Pop();
            // With nothing left on screen, the flow goes back to the last screen that was shown, so input comes back.
            if (Stack.Count == 0 && Operations.LastShownState is { } back)
                StateMachine.Play(back, 0, 0f);
            Release();
            yield break;
        }
        if (Operations.PreviousSceneName.Length > 0)
            Events.SendScreenViewEvent(load.Scene.Name, Operations.PreviousSceneName);
        Operations.PreviousSceneName = load.Scene.Name;
        SetUp(load.Scene);
        if (turnAlways || turnFrom != state.Orientation)
            yield return Wait.Run(Turn(state));
    }

    IEnumerator<Wait?> Turn(SceneMenuState state)
    {
        if (state.Popup)
            yield break;
        Runtime.Screen.RequestOrientation(state.Orientation);
        yield return Wait.Seconds(TurnSettleSeconds);
        Runtime.Screen.RequestOrientation(state.Orientation);
    }

    void SetUp(Scene? loaded = null)
    {
        Setup.Dispatch(NextMenuState);
        Link(NextMenuState.SceneName, loaded);
        Release();
    }

    /// <summary>Links the state to its screen's object: the one named like it, or else the root of the scene that was loaded for it.</summary>
    void Link(string name, Scene? loaded = null)
    {
        if ((Runtime.Scenes.FindActive(name) ?? loaded?.Roots.FirstOrDefault()) is { } shown)
            Stack.LinkMenuStateWithObject(NextMenuState, shown);
    }
}
