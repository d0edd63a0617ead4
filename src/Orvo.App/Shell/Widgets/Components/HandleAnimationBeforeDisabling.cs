using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Components;

/// <summary>Plays a closing animation before an object goes: set the flag, and the animation's last event hides the target.</summary>
public sealed class HandleAnimationBeforeDisabling : Component
{
    public const string DisableTrigger = "OnDisable";

    public Animator? TargetAnimator { get; set; }

    public SceneObject? TargetDisable { get; set; }

    public bool DisableAfterEvent { get; set; }

    /// <summary>The closing animation's last event.</summary>
    public void Disable() => TargetDisable?.SetActive(false);

    protected override void OnFrame()
    {
        if (!DisableAfterEvent)
            return;
        TargetAnimator?.SetTrigger(DisableTrigger);
        DisableAfterEvent = false;
    }
}
