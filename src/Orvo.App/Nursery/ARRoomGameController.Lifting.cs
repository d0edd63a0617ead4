/*
 * Moves a toy between its place in the room and the holder before the camera. Lift starts the way
 * up, which sets usableObjectSelected, leaves a marker at the toy's home and blends the toy to the
 * held pose; MoveToyBackButton starts the way back to that marker. Toy and objectPosMarker carry
 * the state from one routine to the other, so a return needs a lift before it. OnLateFrame pins
 * the camera and turns the toy until the end of the return clears usableObjectSelected.
 */
using Orvo.App.Nursery.Toys;
using Orvo.Engine.Maths;
using Orvo.Engine.Physics;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery;

public sealed partial class ARRoomGameController
{
    const float MoveSeconds = 1f;
    const string HomeSuffix = "BasPosition", BlurOn = "BlurOn";

    void Lift(SceneObject? toy, (Vector3 Offset, Vector3 Rotation) held)
    {
        if (toy is not null)
            StartRoutine(MoveToyToCameraView(toy, null, held.Offset, held.Rotation));
    }

    /// <summary>Lifts a toy into the holder before the camera, over a second; its place at home is kept by a marker.</summary>
    IEnumerator<Wait?> MoveToyToCameraView(SceneObject toy, Vector3? targetScale2, Vector3 pointOffset, Vector3 rotationFinal)
    {
        usableObjectSelected = true;
        spawnerView?.ARRoomGameView?.animator.SetTrigger(HeldTrigger);
        Toy = toy;
        SetLayers(toy, HeldLayer);
        ARController?.BlurEffect?.SetBool(BlurOn, true);
        objectPosMarker = new SceneObject(toy.Name + HomeSuffix);
        // The marker hangs under the toy's old parent, so it follows the room if that moves, and
        // its local pose is the one the return blends to.
        toy.Parent?.AddChild(objectPosMarker);
        objectPosMarker.Transform.Position = toy.Transform.Position;
        objectPosMarker.Transform.Rotation = toy.Transform.Rotation;
        objectPosMarker.Transform.LocalScale = toy.Transform.LocalScale;
        if (ARController?.InteractableObjectMoveToPosition is { } holder)
            KeepWorldPose(toy, holder.Transform);
        // Read after the change of parent, so the blend runs in the holder's space from where the
        // toy stood in the world.
        var (startPosition, startScale, startRotation) = (toy.Transform.LocalPosition, toy.Transform.LocalScale, toy.Transform.LocalRotation);
        var endScale = targetScale2 ?? startScale;
        var startAngles = Angles.ToEuler(startRotation);
        SetKinematic(toy, true);
        var f = 0f;
        while (true)
        {
            f += Runtime.Time.Delta / MoveSeconds;
            if (f > 1f)
                break;
            toy.Transform.LocalPosition = Vector3.Lerp(startPosition, pointOffset, Interpolation.SmoothStep(0f, 1f, f));
            toy.Transform.LocalScale = startScale + ((endScale - startScale) * objectSizeCurve.Evaluate(f));
            var blend = objectRotationCurve.Evaluate(f);
            // The turn is blended twice, in the angles and again in the slerp: at f = 0.5 with the
            // default curve the angles are half way and the slerp takes half of that, so about a
            // quarter of the turn is done.
            var angles = startAngles + ((rotationFinal - startAngles) * blend);
            toy.Transform.LocalRotation = Quaternion.Slerp(startRotation, Angles.FromEuler(angles), Interpolation.Clamp01(f));
            yield return Wait.Frame;
        }
        // Speeds are cleared before the bodies turn dynamic again, so that no earlier motion
        // carries on in the holder.
        foreach (var body in toy.GetAllInChildren<Body3D>())
        {
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
        }
        SetKinematic(toy, false);
    }

    /// <summary>Puts the held toy back where it came from; bound to the put-back control. It does nothing while no toy is held.</summary>
    public void MoveToyBackButton()
    {
        if (!usableObjectSelected || Toy is null)
            return;
        // Ends a lift or a return still under way, so two routines don't pull at one toy. Pressing
        // again during the return starts a new one from where the toy is, with the marker still
        // there.
        StopAllRoutines();
        StartRoutine(MoveToyBack(Toy));
    }

    IEnumerator<Wait?> MoveToyBack(SceneObject toy)
    {
        if (ballHitCollider is not null)
        {
            ballHitCollider.Enabled = true;
            ballHitCollider = null;
        }
        EndBallPress();
        var home = objectPosMarker;
        if (home?.Parent is { } parent)
            KeepWorldPose(toy, parent.Transform);
        var (startPosition, startScale, startRotation) = (toy.Transform.LocalPosition, toy.Transform.LocalScale, toy.Transform.LocalRotation);
        SetKinematic(toy, true);
        ARController?.BlurEffect?.SetBool(BlurOn, false);
        var f = 0f;
        while (true)
        {
            f += Runtime.Time.Delta / MoveSeconds;
            if (f > 1f)
                break;
            if (home is not null)
            {
                toy.Transform.LocalPosition = Vector3.Lerp(startPosition, home.Transform.LocalPosition, Interpolation.SmoothStep(0f, 1f, f));
                toy.Transform.LocalScale = startScale + ((home.Transform.LocalScale - startScale) * objectSizeCurve.Evaluate(f));
                toy.Transform.LocalRotation = Quaternion.Slerp(startRotation, home.Transform.LocalRotation, Interpolation.Clamp01(f));
            }
            yield return Wait.Frame;
        }
        SetLayers(toy, HomeLayer);
        SetKinematic(toy, false);
        if (home is not null)
            Runtime.Lifecycle.Destroy(home);
        objectPosMarker = null;
        // Cleared last: until here a tap still counts as one on a held toy, and the camera stays
        // pinned.
        usableObjectSelected = false;
    }

    protected override void OnLateFrame()
    {
        if (!usableObjectSelected || Toy is null)
            return;
        if (ARController?.Camera is { } camera)
            camera.Transform.Position = playerFreezePosition;
        var euler = Toy.Transform.LocalEuler;
        if (Toy.GetInChildren<RingToyInteraction>() is not null || Toy.GetInChildren<SymbolsToyInteraction>() is not null
            || Toy.GetInChildren<RopeController>() is not null)
            euler = new Vector3(0f, euler.Y, 0f);
        // A lift or return sets the rotation anew each frame from its start, so this turn adds up
        // only between them; at the default 20 degrees a second a full round takes 18 seconds.
        if (!ballHeld)
            euler.Y += rotationDegreesPerSecond * Runtime.Time.Delta;
        Toy.Transform.LocalEuler = euler;
    }

    /// <summary>Moves an object under a new parent without it moving in the world.</summary>
    static void KeepWorldPose(SceneObject item, Transform parent)
    {
        var (position, rotation, scale) = (item.Transform.Position, item.Transform.Rotation, WorldScale(item.Transform));
        item.Transform.SetParent(parent);
        item.Transform.Position = position;
        item.Transform.Rotation = rotation;
        // World scale divided by the new parent's gives the local one: 2 under a parent of 0.5
        // becomes 4. The parent's scale must not be zero on any axis.
        var parentScale = WorldScale(parent);
        item.Transform.LocalScale = new Vector3(scale.X / parentScale.X, scale.Y / parentScale.Y, scale.Z / parentScale.Z);
    }

    static Vector3 WorldScale(Transform transform) =>
        Matrix4x4.Decompose(transform.WorldMatrix, out var scale, out _, out _) ? scale : Vector3.One;

    /// <summary>Every piece of the toy that may change layer moves to <paramref name="layer"/>.</summary>
    static void SetLayers(SceneObject toy, int layer)
    {
        foreach (var piece in toy.SelfAndDescendants())
            if (piece.Layer != KeptLayer)
                piece.Layer = layer;
    }

    static void SetKinematic(SceneObject toy, bool held)
    {
        foreach (var body in toy.GetAllInChildren<Body3D>())
            body.Kind = held ? BodyKind.Kinematic : BodyKind.Dynamic;
    }
}
