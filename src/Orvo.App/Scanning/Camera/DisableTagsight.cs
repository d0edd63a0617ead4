using Orvo.App.Scanning.Tagsight;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// On a camera that draws over the tag camera's picture: it clears only depth, so the picture shows through,
/// and at the next scene load, once, it shuts the tag camera down.
/// </summary>
public sealed class DisableTagsight : Component
{
    bool listening;

    protected override void OnFirstFrame()
    {
        Object.Get<Camera>()?.ClearColour = null;
        Runtime.Scenes.SceneLoaded += Loaded;
        listening = true;
    }

    protected override void OnDestroyed() => StopListening();

    void Loaded(Scene scene, LoadMode mode)
    {
        StopListening();
        Runtime.Service<TagsightRuntime>().Deinitialise();
    }

    void StopListening()
    {
        if (listening)
            Runtime.Scenes.SceneLoaded -= Loaded;
        listening = false;
    }
}
