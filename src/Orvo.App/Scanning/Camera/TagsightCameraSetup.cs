using Orvo.App.Scanning.Tagsight;
using Orvo.Engine.Scenes;

namespace OrvoFramework.OrvoGame;

/// <summary>Keeps the tag camera focusing by itself: when it starts, and again each time the app comes back from a pause.</summary>
public sealed class TagsightCameraSetup : Component
{
    TagsightRuntime? kit;

    protected override void OnFirstFrame()
    {
        kit = Runtime.Service<TagsightRuntime>();
        kit.Started += Focus;
        kit.PausedChanged += Resumed;
    }

    protected override void OnDestroyed()
    {
        if (kit is null)
            return;
        kit.Started -= Focus;
        kit.PausedChanged -= Resumed;
    }

    void Resumed(bool paused)
    {
        if (!paused)
            Focus();
    }

    void Focus() => kit?.SetFocusMode(CameraFocusMode.ContinuousAuto);
}
