using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Widgets.Components;

/// <summary>Keeps its own canvas taking touches every frame, so a screen's way out always answers.</summary>
public sealed class ForceRaycasterOn : Component
{
    Canvas? canvas;

    protected override void OnFirstFrame() => canvas = Object.Get<Canvas>();

    protected override void OnFrame()
    {
        if (canvas is { Raycasts: false })
            canvas.Raycasts = true;
    }
}
