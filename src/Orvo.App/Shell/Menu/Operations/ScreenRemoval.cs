using Orvo.Engine;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Menu.Operations;

/// <summary>How a screen goes: its object is destroyed, then, once it is gone, its scene is unloaded.</summary>
static class ScreenRemoval
{
    public static IEnumerator<Wait?> Remove(Runtime runtime, SceneObject shown, string? sceneName)
    {
        runtime.Lifecycle.Destroy(shown);
        while (!shown.IsDestroyed)
            yield return Wait.Frame;
        if (sceneName is not null && sceneName != SceneManager.KeptSceneName && runtime.Scenes.IsLoaded(sceneName))
        {
            var unload = runtime.Scenes.Unload(sceneName);
            while (!unload.IsDone)
                yield return Wait.Frame;
        }
    }
}
