using Orvo.Engine.Animation;

namespace Orvo.App.Games.Framework.Panels;

/// <summary>
/// The behaviour on each state of a game's animator: entering the state shows the panel registered under its
/// name and tells it; leaving tells the panel and fades it out.
/// </summary>
public abstract class OrvoGameState<TView, TPanel, TModel, TController> : StateBehaviour
    where TView : GameView<TPanel, TModel, TController>
    where TPanel : OrvoCanvasGroup
    where TModel : Shell.Data.GameModel
    where TController : GameController<TModel>
{
    public TPanel? currentCanvasGroup { get; private set; }

    public TPanel? previousCanvasGroup { get; private set; }

    public TView? logic { get; private set; }

    /// <summary>The name of the game state this behaviour sits on.</summary>
    public abstract string currentState { get; }

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        logic ??= animator.Object.Get<TView>();
        if (logic is null)
            return;
        logic.currentGameState = currentState;
        if (logic.statesToOrvoCanvasGroups.TryGetValue(currentState, out var panel))
            currentCanvasGroup = panel;
        else
            animator.Runtime.Log.Error(nameof(OrvoGameState<TView, TPanel, TModel, TController>), nameof(OnStateEnter), "Key not found in GameLogic Dictionary.");
        if (currentCanvasGroup is null)
        {
            animator.Runtime.Log.Error(nameof(OrvoGameState<TView, TPanel, TModel, TController>), nameof(OnStateEnter), "Canvas Group is null");
            return;
        }
        currentCanvasGroup.Show();
        if (logic.statesToOrvoCanvasGroups.TryGetValue(currentState, out var registered))
            registered.CanvasGroupIsActive();
    }

    public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (currentCanvasGroup is null || logic is null)
            return;
        if (logic.statesToOrvoCanvasGroups.TryGetValue(currentState, out var registered))
            registered.CanvasGroupIsNotActive();
        previousCanvasGroup = currentCanvasGroup;
        previousCanvasGroup.Hide();
    }
}
