using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Widgets.Behaviours;

/// <summary>Keeps a camera's collider level however the camera tips: only its heading is kept.</summary>
public sealed class CameraColiderAllwaysDown : Component
{
    protected override void OnFrame() => Transform.LocalEuler = new Vector3(0f, Transform.LocalEuler.Y, 0f);
}
