using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Components;

/// <summary>Passes a control's or an animation's trigger or switch on to several animators at once.</summary>
public class AnimatorParameterInterface : Component
{
    public List<Animator> AnimatorReceivers { get; init; } = [];

    public void SendTrigger(string name)
    {
        foreach (var receiver in AnimatorReceivers.Where(a => a.HasStarted))
            receiver.SetTrigger(name);
    }

    /// <summary>Flips the bool on each receiver, each from its own value.</summary>
    public void SwitchBool(string name)
    {
        foreach (var receiver in AnimatorReceivers.Where(a => a.HasStarted))
            receiver.SetBool(name, !receiver.GetBool(name));
    }
}
