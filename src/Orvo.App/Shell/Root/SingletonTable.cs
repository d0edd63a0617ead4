using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Root;

/// <summary>The run's one instance of each <see cref="Singleton{T}"/> type, and a lock for each.</summary>
public sealed class SingletonTable
{
    readonly Dictionary<Type, Component> instances = [];
    readonly Dictionary<Type, object> locks = [];

    public object LockOf(Type type)
    {
        lock (locks)
            return locks.TryGetValue(type, out var found) ? found : locks[type] = new object();
    }

    public T? Get<T>() where T : Component => instances.GetValueOrDefault(typeof(T)) as T;

    public T Set<T>(T instance) where T : Component
    {
        instances[typeof(T)] = instance;
        return instance;
    }
}
