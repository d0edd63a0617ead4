using Orvo.Engine.Animation;

namespace Orvo.Tests.Engine.Animation;

/// <summary>A state behaviour that writes its entries and exits into a shared list, as "enter:State".</summary>
sealed class Note(List<string> log, string state) : StateBehaviour
{
    public int Updates { get; private set; }

    public override void OnStateEnter(Animator animator, AnimatorStateInfo info, int layer) => log.Add($"enter:{state}");

    public override void OnStateUpdate(Animator animator, AnimatorStateInfo info, int layer) => Updates++;

    public override void OnStateExit(Animator animator, AnimatorStateInfo info, int layer) => log.Add($"exit:{state}");
}
