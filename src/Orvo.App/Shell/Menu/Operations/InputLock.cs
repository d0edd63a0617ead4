using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Menu.Operations;

/// <summary>Switches the touch input of canvases on and off, by their raycasting, so nothing is tapped mid-move.</summary>
public static class InputLock
{
    /// <summary>Every active canvas of every loaded scene, the kept root's included.</summary>
    public static void AllOff(Orvo.Engine.Runtime runtime)
    {
        foreach (var scene in Scenes(runtime))
            foreach (var root in scene.Roots)
                foreach (var canvas in root.GetAllInChildren<Canvas>())
                    canvas.Raycasts = false;
    }

    /// <summary>The canvases of the objects kept across loads (the root's prompt and curtain), once the screens rest.</summary>
    public static void KeptOn(Orvo.Engine.Runtime runtime)
    {
        if (runtime.Scenes.Kept is { } kept)
            foreach (var root in kept.Roots)
                Set(root, on: true);
    }

    /// <summary>Every canvas in the object and below it, inactive ones included.</summary>
    public static void Set(SceneObject target, bool on)
    {
        foreach (var canvas in target.GetAllInChildren<Canvas>(includeInactive: true))
            canvas.Raycasts = on;
    }

    static IEnumerable<Scene> Scenes(Orvo.Engine.Runtime runtime)
    {
        foreach (var scene in runtime.Scenes.Loaded)
            yield return scene;
        if (runtime.Scenes.Kept is { } kept)
            yield return kept;
    }
}
