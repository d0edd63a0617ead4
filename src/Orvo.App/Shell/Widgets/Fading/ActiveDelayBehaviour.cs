using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Fading;

/// <summary>Waits, shows or hides another object, then destroys the carrier object it sits on.</summary>
public sealed class ActiveDelayBehaviour : Component
{
    public void ActiveWithDelay(SceneObject target, float delay, bool value) => StartRoutine(Run(target, delay, value));

    IEnumerator<Wait?> Run(SceneObject target, float delay, bool value)
    {
        yield return Wait.Seconds(delay);
        if (!target.IsDestroyed)
            target.SetActive(value);
        Runtime.Lifecycle.Destroy(Object);
    }
}
