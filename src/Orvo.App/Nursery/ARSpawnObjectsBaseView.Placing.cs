using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery;

public abstract partial class ARSpawnObjectsBaseView
{
    /// <summary>The centre ray met a floor: the marker heads for it, lying flat and facing the way the camera looks.</summary>
    public void ARPlaneHit(Vector3 position, Quaternion rotation)
    {
        ARTargetSpawnObjectInstance?.SetValidState(true);
        arSceneGameState?.SetBool(FoundPlane, true);
        ARTargetTargetPosition = position;
        var hit = Angles.ToEuler(rotation);
        var camera = ARController?.Camera is { } seen ? Angles.ToEuler(seen.Transform.Rotation) : Vector3.Zero;
        ARTargetTargetRotation = Angles.FromEuler(hit.X, camera.Y, hit.Z);
    }

    /// <summary>No floor at the centre: the marker floats a little way in front of the camera.</summary>
    protected void RaycastFailed()
    {
        if (ARTargetSpawnObjectInstance is not { } marker || ARController?.Camera is not { } camera)
            return;
        marker.SetValidState(false);
        arSceneGameState?.SetBool(FoundPlane, false);
        ARTargetTargetPosition = camera.Transform.Position + (camera.Transform.Forward * InvalidPositionCameraOffset);
        ARTargetTargetRotation = camera.Transform.Rotation * Angles.FromEuler(InvalidARTargetTargetRotationOffset);
    }

    /// <summary>Puts entry <paramref name="index"/> of <see cref="ARObjectsToPlace"/> down at the marker.</summary>
    public virtual void SpawnObject(int index)
    {
        spawnedArtifact = true;
        var marker = ARTargetSpawnObjectInstance;
        marker?.Hide();
        var markerRotation = marker?.Transform.Rotation ?? Quaternion.Identity;
        var rotation = markerRotation * Angles.FromEuler(objectRotationSpawnOffset);
        var position = (marker?.Transform.Position ?? Vector3.Zero) + Vector3.Transform(objectPositionOffset, markerRotation);
        var placed = ARObjectsToPlace[index];
        // A piece not yet in the scene is a fresh copy made for this visit; it joins under the pivot.
        if (objectPivot is not null)
            placed.Transform.SetParent(objectPivot);
        else if (placed.Scene is null)
            Object.Scene?.Add(placed);
        placed.Transform.Position = position;
        placed.Transform.Rotation = rotation;
        placed.Transform.LocalScale *= resizeSize;
        placed.SetActive(true);
        artifactObjectAnimator = placed.Get<Animator>();
        spawnedObjects.Add(placed);
        artifactObjectAnimator?.SetTrigger(SpawnTrigger);
        arSceneGameState?.SetTrigger(NextTrigger);
        currentDelayBeforeArtifactCanBePlaced = delayBeforeArtifactCanBePlaced;
        CustomObjectActionsOnSpawn();
    }

    /// <summary>What a placement view does beyond placing; nothing here.</summary>
    protected virtual void CustomObjectActionsOnSpawn()
    {
    }
}
