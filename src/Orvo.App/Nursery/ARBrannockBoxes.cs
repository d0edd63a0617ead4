using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery;

/// <summary>A row of misses: the first n marks show, the rest are hidden.</summary>
public sealed class ARBrannockBoxes : Component
{
    public List<SceneObject> failCheckmarks { get; set; } = [];

    public void SetFails(int n)
    {
        for (var i = 0; i < failCheckmarks.Count; i++)
            failCheckmarks[i].SetActive(i < n);
    }

    public void Reset() => SetFails(0);
}
