using Orvo.App.Shell.Root;
using Orvo.Engine.Platform;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Menu.Operations;

/// <summary>
/// Puts the entered state on the stack and makes its screen exist: an overlay is shown, a screen already loaded
/// is set up where it is, any other is loaded by name beside the open scenes, reported as a screen view and
/// turned to its orientation. A load that fails is logged and the state comes off the stack, so the chain goes on.
/// </summary>
public sealed class LoadNewMenuStateCommand : Command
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
        Runtime.Routines.Start(LoadByName((SceneMenuState)NextMenuState));
    }

    /// <seealso cref="SceneMenuState.Orientation"/>
    IEnumerator<Wait?> LoadByName(SceneMenuState state)
    {
        var load = Runtime.Scenes.Load(state.SceneName, LoadMode.Additive);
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
        SetUp();
        if (!state.Popup)
        {
            Runtime.Screen.RequestOrientation(state.Orientation);
            yield return Wait.Seconds(TurnSettleSeconds);
            Runtime.Screen.RequestOrientation(state.Orientation);
        }
    }

    void SetUp()
    {
        Setup.Dispatch(NextMenuState);
        Link(NextMenuState.SceneName);
        Release();
    }

    void Link(string name)
    {
        if (Runtime.Scenes.FindActive(name) is { } shown)
            Stack.LinkMenuStateWithObject(NextMenuState, shown);
    }
}
