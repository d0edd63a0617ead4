using Orvo.Engine.Scenes;

namespace Orvo.App.Scanning.Tagsight;

/// <summary>
/// A place on the stage that stands on one printed tag while its target is found: at the tag's middle, turned
/// as the tag is, x to its right, y to its top and z into the card. While the tag is lost it stays where it was
/// last seen.
/// </summary>
public sealed class TagAnchor : Component
{
    public ImageTarget? Target { get; set; }

    public bool OnTag => Target is { Pose: not null };

    protected override void OnLateFrame()
    {
        if (Target?.Pose is not { } pose)
            return;
        Transform.LocalPosition = pose.Position;
        Transform.LocalRotation = pose.Rotation;
    }
}
