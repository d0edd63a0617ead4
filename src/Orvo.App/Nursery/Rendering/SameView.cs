using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery.Rendering;

/// <summary>Keeps a camera's angle the same as another's, as the held toy's camera follows the AR camera's.</summary>
public sealed class SameView : Component
{
    public Camera? Source { get; set; }

    protected override void OnLateFrame()
    {
        if (Source is not null && Object.Get<Camera>() is { } camera)
            (camera.FieldOfView, camera.Near, camera.Far) = (Source.FieldOfView, Source.Near, Source.Far);
    }
}
