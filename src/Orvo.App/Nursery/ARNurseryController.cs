using Orvo.App.Shell.Data;
using Orvo.Engine.Animation;
using Orvo.Engine.Physics;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery;

/// <summary>
/// The placed nursery: its entrance, and its toys in the order they are revealed. When the room stands it
/// shows every toy revealed before and holds the next ones still; walking in reveals one more toy a visit,
/// counted in the device record at once, before its animation has played.
/// </summary>
public sealed class ARNurseryController : Component
{
    public const string OpenTrigger = "Open", CloseTrigger = "Close", SpawnBool = "Spawn";

    /// <summary>The toys whose rigid bodies wait, held, until their reveal has played.</summary>
    public static readonly IReadOnlySet<string> PhysicsToys = new HashSet<string>(StringComparer.Ordinal)
    {
        "ARNursery_BallToy_Container", "ARNursery_SymbolsToy_Container", "ARNursery_RingToy_Container",
    };

    /// <summary>Bodies by this name stay held even after a reveal: they hang the ball's rope.</summary>
    public const string Chain = "chain";

    public Animator? entrance { get; set; }

    public ARObjectBase? aRObject { get; set; }

    public List<SceneObject> NurseryToys { get; set; } = [];

    ARRoomView? ARRoomView;
    bool hasUnlockedToyThisVisit;
    SceneObject? currentToyToSpawn;

    /// <summary>Told of each toy as it is revealed.</summary>
    public event Action<SceneObject>? Revealed;

    /// <summary>Told each time the camera walks in, whether or not a toy is left to reveal.</summary>
    public event Action? WalkedIn;

    /// <summary>A toy has been revealed in this visit.</summary>
    public bool HasUnlockedToyThisVisit => hasUnlockedToyThisVisit;

    FirstTimeCompleteWtDLC? Counters => ARRoomView?.OrvoDevice?.firstTimeCompleteWtDLC;

    protected override void OnCreated()
    {
        ARRoomView = InScene.Find<ARRoomView>(this);
        if (Counters is not { } counters)
            return;
        // Every toy revealed before is shown, even past the unlocked ones, and no count reaches past the list.
        var last = Math.Min(Math.Max(counters.toysUnlocked, counters.toysSeenInAR - 1), NurseryToys.Count - 1);
        for (var p = 0; p <= last; p++)
        {
            if (p < counters.toysSeenInAR)
                NurseryToys[p].SetActive(true);
            else if (PhysicsToys.Contains(NurseryToys[p].Name))
                Hold(NurseryToys[p]);
        }
        ARRoomView?.dataService?.Save();
    }

    /// <summary>The camera has come into the room: whoever waits for that hears it, and the visit's toy appears.</summary>
    public void CameraCameIn()
    {
        WalkedIn?.Invoke();
        UnlockToys();
    }

    /// <summary>Reveals the next toy, once a visit, while there is one.</summary>
    public void UnlockToys()
    {
        if (Counters is not { } counters || counters.toysSeenInAR >= NurseryToys.Count || hasUnlockedToyThisVisit)
            return;
        hasUnlockedToyThisVisit = true;
        var toy = currentToyToSpawn = NurseryToys[counters.toysSeenInAR];
        var physics = PhysicsToys.Contains(toy.Name);
        // A toy past the unlocked ones was never held; it is held now, so it can't fall before it has appeared.
        if (physics)
            Hold(toy);
        toy.SetActive(true);
        if (physics)
            StartRoutine(Release(toy));
        else
            toy.GetInChildren<Animator>()?.SetTrigger(SpawnBool);
        counters.toysSeenInAR++;
        ARRoomView?.dataService?.Save();
        Revealed?.Invoke(toy);
    }

    public void OpenEntrance() => entrance?.SetTrigger(OpenTrigger);

    public void CloseEntrance() => entrance?.SetTrigger(CloseTrigger);

    public void SpawnEntrance() => entrance?.SetBool(SpawnBool, true);

    public void DespawnEntrance() => entrance?.SetBool(SpawnBool, false);

    /// <summary>Plays the toy's reveal, then lets its bodies go, the rope's chain excepted.</summary>
    IEnumerator<Wait?> Release(SceneObject toy)
    {
        var animator = toy.GetInChildren<Animator>();
        if (animator is not null)
        {
            animator.SetTrigger(SpawnBool);
            yield return Wait.Until(() => animator.CurrentState(0).IsName(SpawnBool));
            while (animator.CurrentState(0).IsName(SpawnBool))
                yield return Wait.EndOfFrame;
        }
        foreach (var body in toy.GetAllInChildren<Body3D>(includeInactive: true))
        {
            if (body.Object.Name == Chain)
                continue;
            body.Velocity = Vector3.Zero;
            body.AngularVelocity = Vector3.Zero;
            body.Kind = BodyKind.Dynamic;
        }
    }

    static void Hold(SceneObject toy)
    {
        foreach (var body in toy.GetAllInChildren<Body3D>(includeInactive: true))
            body.Kind = BodyKind.Kinematic;
    }
}
