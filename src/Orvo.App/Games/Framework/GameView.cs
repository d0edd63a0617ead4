using Orvo.App.Games.Framework.Panels;
using Orvo.App.Shell.Screens;
using Orvo.App.Shell.Transitions;
using Orvo.Engine.Animation;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Games.Framework;

/// <summary>
/// The main view of a game's scene: its panels by the state they stand for, the game's state animator and its
/// controller. Before the first frame it takes every active panel under its canvas and hides it, so the
/// animator then shows one panel per state.
/// </summary>
public abstract class GameView<TPanel, TModel, TController> : SceneMenuStateView
    where TPanel : OrvoCanvasGroup
    where TModel : Shell.Data.GameModel
    where TController : GameController<TModel>
{
    public Dictionary<string, TPanel> statesToOrvoCanvasGroups { get; } = new(StringComparer.Ordinal);

    public string currentGameState { get; set; } = "";

    public SceneObject canvas { get; set; } = null!;

    public Animator animator => Object.Require<Animator>();

    public TController controller { get; set; } = null!;

    public TagScanCompletedSignal? TagScanCompletedSignal { get; set; }

    public Action<string>? AnimationEventSuscribers { get; set; }

    public TransitionStartSignal? TransitionStartSignal { get; set; }

    public TransitionEndSignal? TransitionEndSignal { get; set; }

    /// <summary>The game's id, carried by every analytics event sent while the scene is open.</summary>
    public abstract string GameId { get; }

    protected override void OnFirstFrame()
    {
        statesToOrvoCanvasGroups.Clear();
        foreach (var panel in canvas.GetAllInChildren<TPanel>())
        {
            if (statesToOrvoCanvasGroups.ContainsKey(panel.currentState))
            {
                Runtime.Log.Warning(nameof(GameView<TPanel, TModel, TController>), nameof(OnFirstFrame), "Duplicate Canvas Group State found. Skipped");
                continue;
            }
            panel.gameStateAnimator = animator;
            panel.Object.SetActive(false);
            if (panel.canvasGroup is { } group)
                group.Alpha = 0f;
            statesToOrvoCanvasGroups[panel.currentState] = panel;
        }
    }

    public void StartTransition(TransitionSettings settings) => TransitionStartSignal?.Dispatch(settings);

    public void EndTransition() => TransitionEndSignal?.Dispatch();

    public void EndTransition(float delayTime) => StartRoutine(EndAfter(delayTime));

    public void sendAnimationEventCommand(string eventType) => AnimationEventSuscribers?.Invoke(eventType);

    IEnumerator<Wait?> EndAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        EndTransition();
    }
}
