namespace Orvo.Engine.Animation;

/// <summary>
/// Behaviour carried by an animator state: told when its animator enters the state, each frame while it is in
/// it, and when it leaves (the old state's exit always before the new one's entry). Each animator makes its own
/// instances from the graph, so a behaviour may keep fields.
/// </summary>
public abstract class StateBehaviour
{
    public virtual void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) { }

    public virtual void OnStateUpdate(Animator animator, AnimatorStateInfo state, int layer) { }

    public virtual void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) { }
}
