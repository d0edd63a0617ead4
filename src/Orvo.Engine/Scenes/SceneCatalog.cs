namespace Orvo.Engine.Scenes;

/// <summary>The scenes the app can load: each a name and the C# function that builds its tree.</summary>
public sealed class SceneCatalog
{
    readonly Dictionary<string, Func<SceneObject>> builders = new(StringComparer.Ordinal);

    public SceneCatalog Add(string name, Func<SceneObject> build)
    {
        if (!builders.TryAdd(name, build))
            throw new ArgumentException($"The scene '{name}' is listed twice.", nameof(name));
        return this;
    }

    /// <summary>Lists a scene, or puts another builder in place of the one listed: for a host that stands a plain screen in for a built one.</summary>
    public SceneCatalog Set(string name, Func<SceneObject> build)
    {
        builders[name] = build;
        return this;
    }

    public bool Contains(string name) => builders.ContainsKey(name);

    public IEnumerable<string> Names => builders.Keys;

    internal Func<SceneObject>? Find(string name) => builders.GetValueOrDefault(name);
}
