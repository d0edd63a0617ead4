using Orvo.App.Scanning.Tagsight;
using Orvo.App.Shell.Widgets.Components;
using Orvo.Engine.Scenes;

namespace OrvoFramework.OrvoGame;

/// <summary>A tap on the camera view: a marker shows where it landed, when the screen has one, and the camera focuses once.</summary>
public sealed class TriggerFocus : Component
{
    public FocusFeedback? marker { get; set; }

    public void Trigger()
    {
        marker?.PlaceFocusMarker();
        Runtime.Service<TagsightRuntime>().SetFocusMode(CameraFocusMode.TriggerAuto);
    }
}
