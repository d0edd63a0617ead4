using Orvo.Engine.Scenes;

namespace Orvo.App.Scanning.Reward;

/// <summary>Moving a stage object under another while it stays where it is in the world, as a hand-over from a tag to the camera.</summary>
public static class StageMoves
{
    public static void Reparent(Transform item, Transform parent)
    {
        var (position, rotation) = (item.Position, item.Rotation);
        item.SetParent(parent);
        item.Position = position;
        item.Rotation = rotation;
    }
}
