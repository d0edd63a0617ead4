using Orvo.Engine.Scenes;

namespace Orvo.Engine.Animation;

/// <summary>One animated property of a clip, on the object at <see cref="Path"/> below the animator's object.</summary>
public abstract class ClipTrack
{
    protected ClipTrack(string path) => Path = path;

    /// <summary>Names from the animator's object down, separated by '/'; empty for the animator's own object.</summary>
    public string Path { get; }

    /// <summary>The time of the track's last key.</summary>
    public abstract float End { get; }

    /// <summary>Finds what the track drives under <paramref name="root"/>, or null when it isn't there.</summary>
    internal abstract object? Bind(SceneObject root);

    /// <summary>Writes the value at <paramref name="time"/>, mixed over the present value by <paramref name="weight"/>.</summary>
    internal abstract void Apply(object target, float time, float weight);

    protected SceneObject? FindObject(SceneObject root) => Path.Length == 0 ? root : root.Find(Path);
}
