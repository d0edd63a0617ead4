using Orvo.Engine.Scenes;

namespace Orvo.Engine.UI;

/// <summary>Finding pointer handlers up the tree and calling them, each call guarded so one failing listener doesn't stop the frame.</summary>
static class Handlers
{
    /// <summary>The object at or above <paramref name="start"/> nearest to it with a live handler of that kind.</summary>
    public static SceneObject? Find<T>(SceneObject? start) where T : class
    {
        for (var current = start; current is not null; current = current.Parent)
        {
            var components = current.Components;
            for (var i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].IsActiveAndEnabled)
                    return current;
        }
        return null;
    }

    /// <summary>Calls every live handler of that kind on the object.</summary>
    public static void Send<T>(Runtime runtime, SceneObject? target, FingerEvent e, Action<T, FingerEvent> call) where T : class
    {
        if (target is null)
            return;
        var components = target.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is not T handler || !components[i].IsActiveAndEnabled)
                continue;
            try
            {
                call(handler, e);
            }
            catch (Exception error)
            {
                runtime.Log.Exception(error, $"{components[i]} {typeof(T).Name}");
            }
        }
    }
}
