using Orvo.Injection;

namespace Orvo.App.Games.Framework.Commands;

/// <summary>Takes the image tracker's camera away with the game, when the scene made one.</summary>
public sealed class RemoveTagsightCommand : Command
{
    public const string CameraName = "TextureBufferCamera";

    public override void Execute()
    {
        if (Runtime.Scenes.FindActive(CameraName) is { } camera)
            Runtime.Lifecycle.Destroy(camera);
    }
}
