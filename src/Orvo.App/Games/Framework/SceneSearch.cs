using Orvo.Engine;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Framework;

/// <summary>Finds the one component of a kind among every loaded scene, the kept one included, as the shared player.</summary>
public static class SceneSearch
{
    public static T? Find<T>(Runtime runtime) where T : class
    {
        var scenes = runtime.Scenes.Kept is { } kept ? runtime.Scenes.Loaded.Append(kept) : runtime.Scenes.Loaded;
        foreach (var scene in scenes)
            foreach (var root in scene.Roots)
                if (!root.IsDestroyed && root.GetAllInChildren<T>().FirstOrDefault() is { } found)
                    return found;
        return null;
    }
}
