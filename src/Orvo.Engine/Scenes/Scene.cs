namespace Orvo.Engine.Scenes;

/// <summary>A loaded scene: a name and the objects at its top level.</summary>
public sealed class Scene
{
    readonly List<SceneObject> roots = [];

    internal Scene(string name, Runtime runtime)
    {
        Name = name;
        Runtime = runtime;
    }

    public string Name { get; }

    public Runtime Runtime { get; }

    public IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>True once its objects have been made and their hooks run, until it is unloaded.</summary>
    public bool IsLive { get; internal set; }

    /// <summary>The top-level object named like the scene, if there is one.</summary>
    public SceneObject? Root => roots.FirstOrDefault(r => r.Name == Name && !r.IsDestroyed);

    /// <summary>Adds an object (and its subtree) at the top level; in a live scene its hooks run now.</summary>
    public SceneObject Add(SceneObject root)
    {
        if (root.Transform.Parent is not null)
            root.Transform.SetParent(null);
        var wasActive = root.ActiveInHierarchy;
        var oldScene = root.Scene;
        oldScene?.RemoveRoot(root);
        AddRoot(root);
        SceneMembership.Moved(root, oldScene, this, wasActive);
        return root;
    }

    public SceneObject? FindActive(string name)
    {
        foreach (var root in roots)
            if (root.FindDeep(name) is { } found)
                return found;
        return null;
    }

    internal void AddRoot(SceneObject root)
    {
        if (!roots.Contains(root))
            roots.Add(root);
    }

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    public override string ToString() => Name;
}
