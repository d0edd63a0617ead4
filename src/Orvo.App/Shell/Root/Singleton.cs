using Orvo.Engine;
using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Root;

/// <summary>
/// A component of which the run keeps one: asking for it finds the one in the loaded scenes, or makes one on
/// an object of its own that stays across loads. The run's table holds the instance, so a new run starts afresh.
/// </summary>
public abstract class Singleton<T> : Component where T : Component, new()
{
    const string Warn = "<color=yellow>[SINGLETON]</color>";

    public static T Instance(Runtime runtime)
    {
        var table = runtime.Service<SingletonTable>();
        lock (table.LockOf(typeof(T)))
        {
            if (table.Get<T>() is { } known && known.Exists())
                return known;
            var found = runtime.Scenes.Loaded.Concat(runtime.Scenes.Kept is { } kept ? [kept] : [])
                .SelectMany(s => s.Roots).SelectMany(r => r.GetAllInChildren<T>(includeInactive: true)).Distinct().ToList();
            if (found.Count > 1)
                runtime.Log.Error(nameof(Singleton<T>), nameof(Instance),
                    $"{Warn} Something went really wrong  - there should never be more than 1 singleton! Reopening the scene might fix it.");
            if (found.Count > 0)
            {
                if (found.Count == 1)
                    runtime.Log.Info(nameof(Singleton<T>), nameof(Instance), $"{Warn} Using instance already created: {found[0].Object.Name}");
                return table.Set(found[0]);
            }
            var holder = new SceneObject("(singleton) " + typeof(T).Name);
            var made = holder.Add(new T());
            runtime.Scenes.KeepAcrossLoads(holder);
            runtime.Log.Info(nameof(Singleton<T>), nameof(Instance), $"{Warn} An instance of {typeof(T).Name} is needed in the scene, so '{holder.Name}' was created.");
            return table.Set(made);
        }
    }
}
