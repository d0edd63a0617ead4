/*
 * Checks how the nursery puts back toys revealed earlier, reveals one more on a visit and holds a
 * physics toy still meanwhile, and also how the wall arrow and the first tip are chosen. Nursery
 * builds the room switched off, then switches it on so that the controller starts with its toys in
 * place. The controller works on the device record and save service held by the ARRoomView in the
 * same scene, so tests read results from the counters, the toys and CountedSaves.
 */
using Orvo.App.Nursery;
using Orvo.App.Shell.Data;
using Orvo.Engine.Animation;
using Orvo.Engine.Physics;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;
using OrvoFramework.OrvoGame;

namespace Orvo.Tests.App.Nursery;

public sealed class NurseryRoomTests
{
    /// <summary>
    /// Adds both Save overloads to one count. Loading gives fresh objects and writing reports
    /// success without touching the disk.
    /// </summary>
    sealed class CountedSaves : IDataService
    {
        public int Saves { get; private set; }

        public bool WriteToDisk<T>(T objectToWrite, string path) => true;

        public T ReadFromDisk<T>(string path) where T : new() => new();

        public OrvoDevice LoadDeviceModel() => new();

        public OrvoFramework.OrvoNetwork.OrvoOfflineRequestQueue LoadOfflineRequestQueue() => new();

        public void Save() => Saves++;

        public void Save<T>() => Saves++;
    }

    /// <summary>A nursery of five toys, the first a physics toy with a body, on a device record with the counters given.</summary>
    static (ARNurseryController Nursery, List<SceneObject> Toys, CountedSaves Saves) Nursery(EngineFixture run, int unlocked, int seen)
    {
        var device = new OrvoDevice();
        (device.firstTimeCompleteWtDLC.toysUnlocked, device.firstTimeCompleteWtDLC.toysSeenInAR) = (unlocked, seen);
        var saves = new CountedSaves();
        run.Scene.Add(new SceneObject("Screen")).Add(new ARRoomView { OrvoDevice = device, dataService = saves });
        var toys = new List<SceneObject> { new("ARNursery_RingToy_Container"), new("B"), new("C"), new("D"), new("E") };
        var ring = new SceneObject("Ring");
        ring.Add(new BoxCollider3D());
        ring.Add(new Body3D());
        toys[0].AddChild(ring);
        var room = new SceneObject("Nursery");
        foreach (var toy in toys)
        {
            // Toys go in hidden, so one that is active later was shown by the controller. The room
            // is off as well until its list and children are complete; otherwise the controller
            // could start on a half-built room.
            toy.SetActive(false);
            room.AddChild(toy);
        }
        room.SetActive(false);
        var nursery = room.Add(new ARNurseryController { NurseryToys = toys });
        run.Scene.Add(room);
        room.SetActive(true);
        run.Step();
        return (nursery, toys, saves);
    }

    /// <summary>
    /// The seen count decides what stands in the room: three seen show three toys even with none
    /// unlocked, while one unlocked but unseen shows nothing. Nine of each are held to the five
    /// toys in the list.
    /// </summary>
    [Theory]
    [InlineData(0, 3, 3)]
    [InlineData(1, 0, 0)]
    [InlineData(9, 9, 5)]
    public void Every_toy_revealed_before_stands_in_the_room_and_counts_past_the_list_are_held_to_it(int unlocked, int seen, int shown)
    {
        using var run = new EngineFixture();
        var (_, toys, saves) = Nursery(run, unlocked, seen);

        Assert.Equal(shown, toys.Count(t => t.ActiveSelf));
        // Entering the room saves once by itself, which later tests have to allow for when they
        // count saves.
        Assert.Equal(1, saves.Saves);
        Assert.Empty(run.Runtime.Log.Errors);
    }

    [Fact]
    public void Walking_in_reveals_one_toy_a_visit_counted_and_saved_before_it_has_appeared()
    {
        using var run = new EngineFixture();
        var (nursery, toys, saves) = Nursery(run, 0, 0);
        var body = toys[0].FindDeep("Ring", includeInactive: true)!.Require<Body3D>();
        Assert.Equal(BodyKind.Kinematic, body.Kind);
        var counters = InScene.Find<ARRoomView>(nursery)!.OrvoDevice!.firstTimeCompleteWtDLC;

        nursery.UnlockToys();
        // The second call in the same visit must do nothing, so the counter below stays at 1 and
        // toy B stays hidden.
        nursery.UnlockToys();

        Assert.Equal(1, counters.toysSeenInAR);
        // One save came from entering and one from the reveal. No frame has run since UnlockToys,
        // so the count is stored before the toy has finished appearing and leaving early can't
        // lose it.
        Assert.Equal(2, saves.Saves);
        Assert.True(toys[0].ActiveSelf);
        Assert.False(toys[1].ActiveSelf);
        run.Step(3);
        Assert.Equal(BodyKind.Dynamic, body.Kind);
    }

    [Fact]
    public void A_toy_past_the_unlocked_ones_is_held_still_until_its_reveal_has_played()
    {
        using var run = new EngineFixture();
        var (nursery, toys, _) = Nursery(run, 0, 0);
        InScene.Find<ARRoomView>(nursery)!.OrvoDevice!.firstTimeCompleteWtDLC.toysSeenInAR = 0;
        toys[0].Name = "B0";
        var late = new SceneObject("ARNursery_SymbolsToy_Container");
        // Spawn plays a half-second clip and then returns to Home by itself, which gives the
        // reveal a definite end to wait for.
        late.Add(new Animator(Animations.Graph("Home").Trigger("Spawn").State("Home")
            .State("Spawn", Animations.Clip(0.5f, name: "Spawn")).From("Home").On("Spawn").To("Spawn").From("Spawn").AtEnd().To("Home")));
        var piece = new SceneObject("Piece");
        piece.Add(new BoxCollider3D());
        var body = piece.Add(new Body3D());
        late.AddChild(piece);
        late.SetActive(false);
        nursery.Object.AddChild(late);
        // Nothing has been seen yet, so the next reveal takes entry 0. This toy takes that entry
        // after the room has started, so the handling on entry hasn't touched its body.
        nursery.NurseryToys[0] = late;

        nursery.UnlockToys();
        Assert.Equal(BodyKind.Kinematic, body.Kind);
        // 0.3 seconds fall inside the half-second clip, so the body must still be held. The next
        // 0.5 bring the total to 0.8, past the end, and physics may take over.
        run.StepSeconds(0.3f);
        Assert.Equal(BodyKind.Kinematic, body.Kind);
        run.StepSeconds(0.5f);
        Assert.Equal(BodyKind.Dynamic, body.Kind);
    }

    [Theory]
    [InlineData(0f, 1f, 0f)]
    [InlineData(1f, 0f, -90f)]
    [InlineData(-1f, 0f, 90f)]
    [InlineData(0f, -1f, 180f)]
    public void The_wall_arrow_turns_from_the_camera_s_facing_to_the_wall_wherever_the_room_stands(float x, float z, float turn)
    {
        // The camera stands far from the origin, so an angle worked out from the contact's world
        // position instead of its offset would come out wrong. The drop of 0.5 in height must not
        // affect the turn.
        var camera = new Vector3(40f, 1.1f, -25f);
        var contact = camera + new Vector3(x, -0.5f, z);
        var angle = ARCollisionVolumeScript.ScreenAngle(Vector3.UnitZ, contact - camera);
        // Wraps the difference into 0 to 360 before comparing, so that -180 and 180 count as the
        // same turn: -360 becomes 0.
        Assert.Equal(0f, ((angle - turn) % 360f + 360f) % 360f, 3);
    }

    /// <summary>
    /// An unknown country, whether empty or null, gets the metric tip.
    /// </summary>
    [Theory]
    [InlineData("US", ARRoomGameView.ImperialTip)]
    [InlineData("IE", ARRoomGameView.MetricTip)]
    [InlineData("", ARRoomGameView.MetricTip)]
    [InlineData(null, ARRoomGameView.MetricTip)]
    public void The_first_tip_is_in_feet_in_the_United_States_and_in_metres_anywhere_else(string? country, string key) =>
        Assert.Equal(key, ARRoomGameView.TipKey(country));
}
