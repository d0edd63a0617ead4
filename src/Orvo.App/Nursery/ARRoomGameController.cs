using Orvo.App.Games.Fossika;
using Orvo.App.Nursery.Toys;
using Orvo.Engine.Animation;
using Orvo.Engine.Maths;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;
using OrvoFramework.OrvoGame;

namespace Orvo.App.Nursery;

/// <summary>
/// The nursery's touches and its toy mover. With nothing held, a tap on a toy lifts it in a second into the
/// holder before the camera, where it turns slowly and answers taps; the put-back control returns it home.
/// The lever works at any time. Walking into a wall pushes the view back and turns an arrow to the wall.
/// </summary>
public sealed partial class ARRoomGameController : ARBaseGameController<QarvFossikaGameModel>, IFingerUp, IDragStart, IDragMove
{
    public const string BorderHit = "BorderHit", HeldTrigger = "Yes", ObjectHit = "SFX_AR_object_hit", BallHit = "SFX_AR_ball_hit";

    /// <summary>Layers by number: toys at home, pieces that keep their layer (the drag surface among them), the held toy.</summary>
    public const int HomeLayer = 12, KeptLayer = 13, HeldLayer = 14;

    public ARRoomSpawnerView? spawnerView { get; set; }

    /// <summary>The push of a tap on the rope ball.</summary>
    public float force { get; set; } = 10f;

    public float ballDragSpeed { get; set; } = 5f;

    public float ballHeldTime { get; set; } = 1f;

    public SceneObject? directionArrow { get; set; }

    public float angledif { get; set; }

    public float rotationDegreesPerSecond { get; set; } = 20f;

    public AnimationCurve objectRotationCurve { get; set; } = AnimationCurve.EaseInOut(0f, 0f, 1f, 1f);

    public AnimationCurve objectSizeCurve { get; set; } = AnimationCurve.Linear(0f, 0f, 1f, 1f);

    public InGamePopupController? popupController { get; set; }

    public ARNurseryController? nurseryController { get; set; }

    /// <summary>The holder's offset and the final angles of each toy when it is lifted.</summary>
    public static readonly (Vector3 Offset, Vector3 Rotation) Vacuum = (new(-0.393f, -0.213f, 0f), new(-3.61f, -34.674f, -9.184f)),
        Ring = (new(0.192f, -0.186f, 0f), Vector3.Zero),
        Symbols = (new(-0.222f, -0.033f, 0f), new(0f, 90f, -9.785f)),
        Rope = (new(-0.355f, -0.168f, 0f), new(0f, 90f, 0f)),
        Xylophone = (new(-0.11f, -0.202f, 0f), new(33f, 90f, 0f));

    SceneObject? objectPosMarker, Toy;
    Vector3 playerFreezePosition;

    /// <summary>The toy last lifted, and whether one is held now.</summary>
    public SceneObject? LastToy => Toy;

    public bool IsHolding => usableObjectSelected;

    protected override void OnCreated()
    {
        base.OnCreated();
        ARController ??= InScene.Find<ARActionController>(this, includeInactive: true);
    }

    /// <summary>The placed nursery's controller: the first placed object's.</summary>
    public void GetNurseryController() =>
        nurseryController = spawnerView?.spawnedObjects.FirstOrDefault()?.GetInChildren<ARNurseryController>(includeInactive: true) ?? nurseryController;

    public override void CastHitObject(FingerEvent e, RayHit3D hit, (Vector3 Origin, Vector3 Direction) ray)
    {
        var touched = hit.Collider.Object;
        if (!usableObjectSelected && ARController?.Camera is { } camera)
            playerFreezePosition = camera.Transform.Position;
        if (touched.Get<DayNightLever>() is { } lever)
        {
            popupController?.DisableMinigamePopup();
            lever.AnimateLever();
            if (lever.isSwitchToNight())
                StartRoutine(PopupNight());
        }
        if (touched.Get<VacuumInteractions>() is { } vacuum)
        {
            if (usableObjectSelected)
                vacuum.PlayVacuumAnim(AudioServices);
            else
                Lift(touched.Parent, Vacuum);
        }
        // A ring or a shape is a part of its toy: a tap on it counts as a tap on the toy.
        if (OnOrAbove<RingToyInteraction>(touched) is { } ring)
            Tapped(ring.Object, ring.force, ring.RingToyRaycast, Ring);
        if (OnOrAbove<SymbolsToyInteraction>(touched) is { } symbols)
            Tapped(symbols.Object, symbols.force, symbols.SymbolsToyRaycast, Symbols);
        if (touched.GetInChildren<RopeController>() is { } rope)
            PressRope(rope, touched, hit, ray);
        if (touched.Get<XylophonePad>() is { } pad)
        {
            if (usableObjectSelected)
                pad.PlayHitPad();
            else
                Lift(touched.Parent?.Parent?.Parent, Xylophone);
        }
    }

    static T? OnOrAbove<T>(SceneObject touched) where T : class => touched.Get<T>() ?? touched.Parent?.Get<T>();

    void Tapped(SceneObject touched, bool busy, Action push, (Vector3 Offset, Vector3 Rotation) held)
    {
        if (!usableObjectSelected)
        {
            Lift(touched.Parent, held);
            return;
        }
        if (!busy)
            AudioServices?.PlaySFX(ObjectHit, 1f, 1f);
        push();
    }

    IEnumerator<Orvo.Engine.Routines.Wait?> PopupNight()
    {
        yield return Orvo.Engine.Routines.Wait.Seconds(5f);
        popupController?.ActivatePopupNight();
    }

    /// <summary>Whether the camera stands against a wall, with the arrow and its words shown.</summary>
    public bool AtWall { get; private set; }

    public void HitWall()
    {
        AtWall = true;
        Object.Get<Animator>()?.SetBool(BorderHit, true);
    }

    public void LeftWall()
    {
        AtWall = false;
        Object.Get<Animator>()?.SetBool(BorderHit, false);
    }

    public void UpdateArrow(float angle)
    {
        if (directionArrow is null)
            return;
        var euler = directionArrow.Transform.LocalEuler;
        directionArrow.Transform.LocalEuler = new Vector3(euler.X, euler.Y, angle - 180f);
    }
}
