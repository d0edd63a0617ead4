namespace Orvo.Engine.Scenes;

/// <summary>A thing in a scene: a named node of the tree that carries components and a transform.</summary>
public class SceneObject
{
    readonly List<Component> components = [];
    bool activeSelf = true;

    public SceneObject(string name, bool ui = false)
    {
        Name = name;
        Transform = ui ? new RectTransform(this) : new Transform(this);
    }

    public string Name { get; set; }

    /// <summary>A free label that searches and physics filters may use.</summary>
    public string Tag { get; set; } = "";

    /// <summary>A drawing and collision layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The transform as a UI rectangle, for objects made with <c>ui: true</c>.</summary>
    public RectTransform Rect => Transform as RectTransform
        ?? throw new InvalidOperationException($"'{Name}' is not a UI object and has no rectangle.");

    public IReadOnlyList<Component> Components => components;

    /// <summary>The scene this object lives in, or null while it is not part of a loaded scene.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>The run this object belongs to, once it is part of a loaded scene.</summary>
    public Runtime Runtime => Scene?.Runtime
        ?? throw new InvalidOperationException($"'{Name}' is not part of a loaded scene yet.");

    public bool IsDestroyed { get; internal set; }

    /// <summary>Whether the engine has run its created hooks for this object.</summary>
    internal bool Created { get; set; }

    public bool ActiveSelf => activeSelf;

    public bool ActiveInHierarchy => activeSelf && !IsDestroyed && (Transform.Parent?.Object.ActiveInHierarchy ?? true);

    public SceneObject? Parent => Transform.Parent?.Object;

    public IEnumerable<SceneObject> Children => Transform.Children.Select(t => t.Object);

    public void SetActive(bool active)
    {
        if (activeSelf == active || IsDestroyed)
            return;
        var wasActive = ActiveInHierarchy;
        activeSelf = active;
        if (Scene is { IsLive: true } scene && wasActive != ActiveInHierarchy)
            scene.Runtime.Lifecycle.ActivationChanged(this, ActiveInHierarchy);
    }

    public T Add<T>() where T : Component, new() => Add(new T());

    public T Add<T>(T component) where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"{component.GetType().Name} already belongs to '{component.Object.Name}'.");
        component.Object = this;
        components.Add(component);
        if (Scene is { IsLive: true } scene && Created)
            scene.Runtime.Lifecycle.ComponentAdded(component);
        return component;
    }

    /// <summary>Makes <paramref name="child"/> a child of this object; in a live scene its hooks run now.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.Transform.SetParent(Transform);
        return this;
    }

    public T? Get<T>() where T : class
    {
        foreach (var component in components)
            if (component is T match && !component.IsDestroyed)
                return match;
        return null;
    }

    public T Require<T>() where T : class => Get<T>()
        ?? throw new InvalidOperationException($"'{Name}' has no {typeof(T).Name}.");

    public bool Has<T>() where T : class => Get<T>() is not null;

    internal void RemoveComponent(Component component) => components.Remove(component);

    public override string ToString() => Transform.Parent is null ? Name : $"{Transform.Parent.Object}/{Name}";
}
