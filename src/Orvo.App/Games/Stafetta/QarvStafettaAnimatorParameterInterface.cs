using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Stafetta;

/// <summary>Passes a trigger, or the flip of a bool, to several animators at once, for buttons and animation events.</summary>
public sealed class QarvStafettaAnimatorParameterInterface : Component
{
    public Animator[] AnimatorReceivers { get; set; } = [];

    public void SendTrigger(string name)
    {
        foreach (var receiver in AnimatorReceivers.Where(a => a.HasStarted))
            receiver.SetTrigger(name);
    }

    public void SwitchBool(string name)
    {
        foreach (var receiver in AnimatorReceivers.Where(a => a.HasStarted))
            receiver.SetBool(name, !receiver.GetBool(name));
    }
}
