using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Root;

/// <summary>Asks for the app's usual sixty frames a second once its scene has started.</summary>
public sealed class SetFramesPerSecond : Component
{
    public const int FramesPerSecond = 60;

    protected override void OnFirstFrame() => Runtime.Time.TargetFrameRate = FramesPerSecond;
}
