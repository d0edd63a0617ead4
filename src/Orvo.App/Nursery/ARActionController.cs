using Orvo.Engine.Animation;
using Orvo.Engine.Drawing;
using Orvo.Engine.Scenes;
using Orvo.Engine.Tracking.Planes;

namespace Orvo.App.Nursery;

/// <summary>
/// The room's handle on the floor tracking, on the AR root: the session origin with its camera, the plane and
/// ray-cast managers, the camera picture, and the room's own pieces for a held toy (the camera that draws it,
/// the holder in front of the lens and the blur behind it). Its centre ray cast feeds the placement view.
/// </summary>
public sealed class ARActionController : Component
{
    readonly List<ArRaycastHit> hits = [];

    public ArRaycastManager? arRaycastManager { get; private set; }

    public ArSessionOrigin? arSessionOrigin { get; private set; }

    public ArPlaneManager? arPlaneManager { get; private set; }

    public ArCameraBackground? arCameraBackground { get; private set; }

    /// <summary>The camera through which touches are cast while a toy is held; it draws only the held toy.</summary>
    public Camera? InteractionCamera { get; set; }

    /// <summary>The holder in front of the camera that a lifted toy moves into.</summary>
    public SceneObject? InteractableObjectMoveToPosition { get; set; }

    /// <summary>The blur of the room behind a held toy: bool "BlurOn".</summary>
    public Animator? BlurEffect { get; set; }

    public ARSpawnObjectsBaseView? SpawnObjectsBaseView { get; set; }

    /// <summary>The AR camera: the session origin's.</summary>
    public Camera? Camera => arSessionOrigin?.Camera;

    protected override void OnCreated()
    {
        arRaycastManager = Object.Get<ArRaycastManager>();
        arSessionOrigin = Object.Get<ArSessionOrigin>();
        arPlaneManager = Object.Get<ArPlaneManager>();
        arCameraBackground = Camera?.Object.Get<ArCameraBackground>();
        if (arPlaneManager is not null)
            arPlaneManager.RequestedDetectionMode = PlaneDetectionMode.Horizontal;
    }

    /// <summary>Casts from a screen point (pixels from the bottom left) against the planes found; a hit goes to the placement view.</summary>
    public bool RaycastARPlaneHit(Vector2 screenPoint)
    {
        var found = arRaycastManager?.Raycast(screenPoint, hits, TrackableType.PlaneEstimated) ?? false;
        if (hits.Count > 0)
            SpawnObjectsBaseView?.ARPlaneHit(hits[0].Pose.Position, hits[0].Pose.Rotation);
        return found;
    }
}
