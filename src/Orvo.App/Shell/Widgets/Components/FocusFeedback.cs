using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Widgets.Components;

/// <summary>Shows a marker where the finger is, as the camera screen's answer to a tap that focuses.</summary>
public sealed class FocusFeedback : Component
{
    public SceneObject? FocusMarker { get; set; }

    public Canvas? MyCanvas { get; set; }

    public void PlaceFocusMarker()
    {
        if (FocusMarker is null || MyCanvas is null || PrimaryPointer.Position(Runtime.Input) is not { } pointer)
            return;
        FocusMarker.SetActive(false);
        // Canvas space is screen pixels through the canvas's own transform.
        var local = MyCanvas.Object.Transform.InverseTransformPoint(new Vector3(pointer, 0f));
        FocusMarker.Transform.Position = MyCanvas.Object.Transform.TransformPoint(local);
        FocusMarker.SetActive(true);
    }
}
