using Orvo.App.Shell.Data;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using Orvo.Injection;

namespace Orvo.App.Nursery;

/// <summary>
/// Places one thing on the floor: a marker follows the plane at the middle of the screen (or floats in front
/// of the camera while none is found), and once a short delay has passed, a tap while the marker lies on the
/// floor sets the first of <see cref="ARObjectsToPlace"/> down where it is. One placement a visit.
/// </summary>
public abstract partial class ARSpawnObjectsBaseView : View
{
    public const string FoundPlane = "FoundPlane", SpawnTrigger = "Spawn", NextTrigger = "Next";

    public ARTargetSpawnObject? ARTargetSpawnObjectInstance { get; set; }

    /// <summary>What can be placed; the nursery always places the first.</summary>
    public SceneObject[] ARObjectsToPlace { get; set; } = [];

    public Transform? objectPivot { get; set; }

    public Animator? arSceneGameState { get; set; }

    public Canvas? arsceneCanvas { get; set; }

    public List<SceneObject> spawnedObjects { get; } = [];

    public OrvoDevice? OrvoDevice { get; set; }

    /// <summary>How far in front of the camera the marker floats while it finds no floor, in metres.</summary>
    public float InvalidPositionCameraOffset { get; set; } = 1.2f;

    public Vector3 InvalidARTargetTargetRotationOffset { get; set; }

    public Vector3 objectRotationSpawnOffset { get; set; }

    public Vector3 objectPositionOffset { get; set; }

    public float LerpSpeedMultiplier { get; set; } = 4f;

    public float delayBeforeArtifactCanBePlaced { get; set; } = 5f;

    public float resizeSize { get; set; } = 1f;

    /// <summary>Place on the first frame after the delay, wherever the marker stands.</summary>
    public bool ARPos { get; set; }

    protected ARActionController? ARController { get; private set; }

    Vector3 ARTargetTargetPosition;
    Quaternion ARTargetTargetRotation = new(0, 0, 0, 0);
    bool spawnedArtifact, placedObject;
    Animator? artifactObjectAnimator;
    float currentDelayBeforeArtifactCanBePlaced;

    /// <summary>The room has been put down in this visit.</summary>
    public bool HasPlaced => spawnedArtifact;

    /// <summary>The time left before a tap may place.</summary>
    public float RemainingDelay => currentDelayBeforeArtifactCanBePlaced;

    protected override void OnCreated()
    {
        base.OnCreated();
        StartStep();
    }

    protected virtual void StartStep()
    {
        ARController = InScene.Find<ARActionController>(this);
        if (ARController is not null)
            ARController.SpawnObjectsBaseView = this;
        placedObject = false;
        currentDelayBeforeArtifactCanBePlaced = delayBeforeArtifactCanBePlaced;
    }

    protected override void OnFrame() => FrameStep();

    protected virtual void FrameStep()
    {
        if (ARController is null && !placedObject)
        {
            StartStep();
            return;
        }
        if (spawnedArtifact || ARController is null)
            return;
        var screen = Runtime.Screen.Size;
        if (!ARController.RaycastARPlaneHit(screen / 2f))
            RaycastFailed();
        if (ARTargetSpawnObjectInstance is { } marker)
        {
            var step = LerpSpeedMultiplier * Runtime.Time.Delta;
            marker.Transform.Position = Vector3.Lerp(marker.Transform.Position, ARTargetTargetPosition, Math.Clamp(step, 0f, 1f));
            marker.Transform.Rotation = Quaternion.Slerp(marker.Transform.Rotation, Usable(ARTargetTargetRotation), Math.Clamp(step, 0f, 1f));
        }
        if (currentDelayBeforeArtifactCanBePlaced <= 0f)
        {
            if (ARPos || (PointerWentDown() && ARTargetSpawnObjectInstance is { } target && target.GetValidState()))
                SpawnObject(0);
        }
        else
        {
            currentDelayBeforeArtifactCanBePlaced -= Runtime.Time.Delta;
        }
    }

    /// <summary>The first finger touched the screen in this frame.</summary>
    bool PointerWentDown() => Runtime.Input.Touches is [{ Phase: Orvo.Engine.Input.TouchPhase.Began }, ..];

    /// <summary>A target rotation that was never set is all zeros; the marker keeps its own then.</summary>
    Quaternion Usable(Quaternion rotation) =>
        rotation.LengthSquared() < 1e-6f ? ARTargetSpawnObjectInstance!.Transform.Rotation : rotation;
}
