namespace Orvo.Engine.Scenes;

/// <summary>A scene load or unload under way: its progress, and whether it is done or failed.</summary>
public sealed class SceneLoad
{
    internal SceneLoad(string name, LoadMode mode, bool unload)
    {
        Name = name;
        Mode = mode;
        IsUnload = unload;
    }

    public string Name { get; }

    public LoadMode Mode { get; }

    public bool IsUnload { get; }

    /// <summary>0 when asked for, 0.9 once built, 1 when done.</summary>
    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    public bool Failed { get; internal set; }

    /// <summary>What changes the built tree before it goes live, if anything.</summary>
    internal Action<SceneObject>? Dress { get; init; }

    /// <summary>The scene, once loaded.</summary>
    public Scene? Scene { get; internal set; }

    /// <summary>Raised once, when the load is done (or has failed).</summary>
    public event Action<SceneLoad>? Completed;

    internal void Finish(bool failed)
    {
        Failed = failed;
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}

/// <summary>Whether a scene load replaces the open scenes or joins them.</summary>
public enum LoadMode
{
    Single,
    Additive,
}
