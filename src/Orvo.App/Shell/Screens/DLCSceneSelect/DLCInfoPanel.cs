using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Screens.DLCSceneSelect;

/// <summary>A panel that shows or hides itself through the "Enabled" bool of its animator, or by its object when it has none.</summary>
public sealed class DLCInfoPanel : Component
{
    Animator? animator;

    public void SetAnimator(bool enabled)
    {
        animator ??= Object.Get<Animator>();
        if (animator is not null)
            animator.SetBool("Enabled", enabled);
        else
            Object.SetActive(enabled);
    }
}
