namespace Orvo.Engine.Scenes;

/// <summary>Finding objects and components below an object. Inactive objects are skipped unless asked for.</summary>
public static class SceneObjectSearch
{
    /// <summary>The first object below (or at) <paramref name="root"/> with the given name, depth first.</summary>
    public static SceneObject? FindDeep(this SceneObject root, string name, bool includeInactive = false)
    {
        if (!includeInactive && !root.ActiveInHierarchy)
            return null;
        if (root.Name == name && !root.IsDestroyed)
            return root;
        foreach (var child in root.Transform.Children)
            if (child.Object.FindDeep(name, includeInactive) is { } found)
                return found;
        return null;
    }

    /// <summary>A descendant by a path of names separated by '/', as in "Panel/Buttons/Next".</summary>
    /// <remarks>Faces and animations look parts up as they play, so this reads the path in place and allocates nothing.</remarks>
    public static SceneObject? Find(this SceneObject root, string path)
    {
        var current = root;
        var rest = path.AsSpan();
        while (true)
        {
            var slash = rest.IndexOf('/');
            var part = slash < 0 ? rest : rest[..slash];
            if (Child(current, part) is not { } next)
                return null;
            current = next;
            if (slash < 0)
                return current;
            rest = rest[(slash + 1)..];
        }
    }

    /// <summary>The first child of that name still standing.</summary>
    static SceneObject? Child(SceneObject parent, ReadOnlySpan<char> name)
    {
        var children = parent.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i].Object;
            if (!child.IsDestroyed && name.SequenceEqual(child.Name))
                return child;
        }
        return null;
    }

    /// <remarks>
    /// Screens ask for a component below them every frame, so this walks the tree in place and allocates
    /// nothing; nothing else runs while it looks, so the tree can't change under it.
    /// </remarks>
    public static T? GetInChildren<T>(this SceneObject root, bool includeInactive = false) where T : class
    {
        if (root.IsDestroyed || (!includeInactive && !root.ActiveInHierarchy))
            return null;
        var components = root.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is T match && !components[i].IsDestroyed)
                return match;
        }
        var children = root.Transform.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (children[i].Object.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public static IEnumerable<T> GetAllInChildren<T>(this SceneObject root, bool includeInactive = false) where T : class
    {
        if (root.IsDestroyed || (!includeInactive && !root.ActiveInHierarchy))
            yield break;
        foreach (var component in root.Components)
            if (component is T match && !component.IsDestroyed)
                yield return match;
        foreach (var child in root.Transform.Children.ToArray())
            foreach (var found in child.Object.GetAllInChildren<T>(includeInactive))
                yield return found;
    }

    public static T? GetInParents<T>(this SceneObject start) where T : class
    {
        for (var current = start; current is not null; current = current.Parent)
            if (current.Get<T>() is { } found)
                return found;
        return null;
    }

    /// <summary>Every object of the subtree, the root first, in tree order.</summary>
    public static IEnumerable<SceneObject> SelfAndDescendants(this SceneObject root)
    {
        yield return root;
        foreach (var child in root.Transform.Children.ToArray())
            foreach (var found in child.Object.SelfAndDescendants())
                yield return found;
    }
}
