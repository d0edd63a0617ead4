/*
 * Makes a picture chase the camera's target. ChaseTarget moves it under the target and turns the
 * chase on, OnFrame closes part of the gap each frame, and Reset returns it to the parent
 * remembered at creation.
 */
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Hoardlings.Scan;

/// <summary>The unlock picture that, after a right tag, flies from the tag to the camera and can be put back.</summary>
public sealed class ARUnlock : Component
{
    const float Follow = 4f;

    Transform? originalParent;
    bool chasingTarget;

    public SceneObject? targetCameraTransform { get; set; }

    public Image? SpriteRenderer => Object.Get<Image>();

    protected override void OnCreated() => originalParent = Object.Transform.Parent;

    public void ChaseTarget()
    {
        if (targetCameraTransform is null)
            return;
        Reparent(targetCameraTransform.Transform);
        chasingTarget = true;
    }

    /// <summary>
    /// Reparent keeps the world pose, so the local values are set after it; set before, they would
    /// be worked out anew for the parent. The chase is turned off so that OnFrame does not pull the
    /// picture away again.
    /// </summary>
    public void Reset()
    {
        Reparent(originalParent);
        chasingTarget = false;
        Object.Transform.LocalPosition = Vector3.Zero;
        Object.Transform.LocalRotation = Quaternion.Identity;
        Object.Transform.LocalScale = Vector3.One;
    }

    protected override void OnFrame()
    {
        if (!chasingTarget || targetCameraTransform is null)
            return;
        // A frame of 0.05 s covers 0.2 of what is left; the clamp keeps a frame longer than 0.25 s
        // from overshooting.
        var t = Math.Clamp(Follow * Runtime.Time.Delta, 0f, 1f);
        var target = targetCameraTransform.Transform;
        var own = Object.Transform;
        own.Position = Vector3.Lerp(own.Position, target.Position, t);
        own.Rotation = Quaternion.Slerp(own.Rotation, target.Rotation, t);
        own.LocalScale = Vector3.Lerp(own.LocalScale, target.LocalScale, t);
    }

    void Reparent(Transform? parent)
    {
        var (position, rotation) = (Object.Transform.Position, Object.Transform.Rotation);
        Object.Transform.SetParent(parent);
        Object.Transform.Position = position;
        Object.Transform.Rotation = rotation;
    }
}
