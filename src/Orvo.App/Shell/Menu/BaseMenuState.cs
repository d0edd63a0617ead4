using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Menu;

/// <summary>
/// What a state of the menu graph shows, with the music and sounds of entering and leaving it ("None" is
/// silence). Entering the state reports it to the menu view on the animator's object, which hands it on to
/// the scene stack.
/// </summary>
public abstract class BaseMenuState : StateBehaviour
{
    public string EnterBGM { get; init; } = Data.OrvoScene.None;

    public string ExitBGM { get; init; } = Data.OrvoScene.None;

    public string EnterSFX { get; init; } = Data.OrvoScene.None;

    public string ExitSFX { get; init; } = Data.OrvoScene.None;

    public abstract string SceneName { get; }

    public abstract bool FullScreen { get; }

    public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer)
    {
        if (animator.Object.Get<MenuStateMachineView>() is { } view)
            view.EnteredMenuState(this);
        else
            animator.Runtime.Log.Error(nameof(BaseMenuState), "OnStateEnter", $"{animator.Object} has no {nameof(MenuStateMachineView)}, so {SceneName} isn't shown");
    }

    public override string ToString() => $"{GetType().Name} ({SceneName})";
}
