using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Fossika;

/// <summary>Lets an animation event set a trigger, or turn a bool over, on several animators at once, and tells its listeners.</summary>
public sealed class FossikaAnimatorParameterInterface : Component
{
    public IReadOnlyList<Animator> AnimatorReceivers { get; set; } = [];

    public Action? onAnimationParameterReceiver { get; set; }

    public void SendTrigger(string name)
    {
        foreach (var receiver in AnimatorReceivers.Where(a => a.IsActiveAndEnabled))
        {
            receiver.SetTrigger(name);
            onAnimationParameterReceiver?.Invoke();
        }
    }

    public void SwitchBool(string name)
    {
        foreach (var receiver in AnimatorReceivers.Where(a => a.IsActiveAndEnabled))
            receiver.SetBool(name, !receiver.GetBool(name));
    }
}
