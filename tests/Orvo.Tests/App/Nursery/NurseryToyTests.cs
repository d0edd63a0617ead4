/*
 * Checks the nursery's toys and the parts around them: ring toy, xylophone, rope, game suggestion,
 * saved animators, camera angle, fill light and mirror. Most tests build a small scene for one
 * component, set its public fields, step time and read the outcome, and no scene is shared between
 * them. The mirror test uses a drawing rig instead, because it has to count paintings and look at
 * a finished picture.
 */
using Orvo.App.Nursery.Rendering;
using Orvo.App.Nursery.Toys;
using Orvo.App.Shell.Data;
using Orvo.Engine.Animation;
using Orvo.Engine.Audio;
using Orvo.Engine.Drawing;
using Orvo.Engine.Physics.ThreeD;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.Tests.App.Nursery;

public sealed class NurseryToyTests
{
    [Fact]
    public void A_ring_toy_rests_between_pushes_so_a_quick_second_tap_pushes_nothing()
    {
        using var run = new EngineFixture();
        var toy = run.Scene.Add(new SceneObject("RingToy"));
        var rings = Enumerable.Range(0, 4).Select(i =>
        {
            var ring = new SceneObject($"Ring{i}");
            ring.Add(new BoxCollider3D());
            // With gravity off, a ring's upward speed at the end can come only from a push.
            ring.Add(new Body3D { GravityScale = 0f });
            toy.AddChild(ring);
            return ring;
        }).ToArray();
        var stacker = toy.Add(new RingToyInteraction { miniRing = rings[0], smallRing = rings[1], mediumRing = rings[2], largeRing = rings[3] });
        run.Step();
        // Counts the children named "Burst" over all four rings; each push that takes effect adds
        // one, whichever ring it lands on.
        int Bursts() => rings.Sum(r => r.Children.Count(c => c.Name == "Burst"));

        stacker.RingToyRaycast();
        run.StepSeconds(0.3f);
        // This tap comes 0.3 seconds after the first and is ignored. The next, at 0.6 seconds,
        // works, so the rest period ends somewhere between the two.
        stacker.RingToyRaycast();
        Assert.Equal(1, Bursts());
        run.StepSeconds(0.3f);
        stacker.RingToyRaycast();
        Assert.Equal(2, Bursts());
        Assert.Contains(rings, r => r.Require<Body3D>().Velocity.Y > 0f);
    }

    [Fact]
    public void A_key_without_its_own_note_plays_the_tune_a_note_a_tap_round_and_round()
    {
        using var run = new EngineFixture();
        var notes = Enumerable.Range(0, 3).Select(i => new AudioClip($"n{i}", new float[200], 44100)).ToList();
        var xylophone = run.Scene.Add(new SceneObject("Xylophone")).Add(new XylophoneController { Notes = notes });
        run.Step();
        var heard = new List<int>();
        for (var i = 0; i < 4; i++)
        {
            // The tracker is read before each tap, so the list holds the index about to be played.
            // Three notes and four taps give 0, 1, 2 and then 0 again.
            heard.Add(xylophone.audioNoteTracker);
            xylophone.PlayNote(null);
        }
        xylophone.PlayNote(notes[2]);

        Assert.Equal([0, 1, 2, 0], heard);
        // Four tune taps leave the tracker at 1. The fifth note was passed in by its key and must
        // not move the tune on.
        Assert.Equal(1, xylophone.audioNoteTracker);
        // Five notes leave a single sound source child, so the source is reused rather than added
        // on each tap.
        Assert.Single(xylophone.Object.Children, c => c.Name == XylophoneController.SourceName);
    }

    [Fact]
    public void A_rope_body_too_near_its_anchor_goes_back_to_its_length()
    {
        using var run = new EngineFixture();
        var anchor = run.Scene.Add(new SceneObject("Anchor"));
        anchor.Transform.Position = new Vector3(0f, 2f, 0f);
        var bead = new SceneObject("Bead");
        // The bead starts 0.3 below the anchor, 0.2 short of its rope length, so the joint has to
        // push it away and not merely stop it from going too far.
        bead.Transform.Position = new Vector3(0f, 1.7f, 0f);
        bead.Add(new SphereCollider3D { Radius = 0.05f });
        var body = bead.Add(new Body3D());
        // DetermineDistanceOnStart is off so that the given length of 0.5 holds, not the 0.3 at
        // which the bead happens to start.
        bead.Add(new Orvo.App.Nursery.Toys.DistanceJoint3D { ConnectedRigidbodyTop = anchor.Transform, DetermineDistanceOnStart = false, Distance = 0.5f });
        run.Scene.Add(bead);

        run.Step(3);
        Assert.Equal(0.5f, Vector3.Distance(anchor.Transform.Position, body.Position), 2);
    }

    [Fact]
    public void The_suggestion_names_the_first_game_not_yet_finished_and_is_made_only_while_few_toys_are_unlocked()
    {
        var counters = new FirstTimeCompleteWtDLC { bloomwell = 1, splodgerun = 1 };
        Assert.Equal("game_6_name_gestras", InGamePopupController.NextGame(counters));
        // A counter above zero marks a game as finished, and 2 serves as well as 1. With these six
        // set there is nothing left to suggest, and the answer is null.
        counters = new FirstTimeCompleteWtDLC { bloomwell = 1, splodgerun = 1, makeBelieve = 1, likelings = 2, nibbetkinsPlaytime = 1, skulkabout = 1 };
        Assert.Null(InGamePopupController.NextGame(counters));

        using var run = new EngineFixture();
        var device = new OrvoDevice();
        device.firstTimeCompleteWtDLC.toysUnlocked = 5;
        var view = run.Scene.Add(new SceneObject("Screen")).Add(new Orvo.App.Nursery.ARRoomView { OrvoDevice = device });
        var backdrop = new Animator(Graph("Off").Bool(InGamePopupController.Active).State("Off"));
        run.Scene.Add(new SceneObject("Backdrop")).Add(backdrop);
        var popups = run.Scene.Add(new SceneObject("Popups")).Add(new InGamePopupController { ARRoomView = view, BG = backdrop, timeTillMiniPopup = 1 });
        // 1.5 seconds go past the one-second timer, so it is the five unlocked toys that hold the
        // popup back, not the wait.
        run.StepSeconds(1.5f);
        Assert.False(popups.nightTimePopup);
        Assert.False(backdrop.GetBool(InGamePopupController.Active));
        // Four toys are few enough. The popup comes within two frames, which shows that the time
        // already waited still counts and the timer doesn't begin again.
        device.firstTimeCompleteWtDLC.toysUnlocked = 4;
        run.Step(2);
        Assert.True(popups.nightTimePopup);
        Assert.True(backdrop.GetBool(InGamePopupController.Active));
    }

    [Fact]
    public void A_hidden_animator_plays_back_its_saved_place_once_a_held_trigger_included()
    {
        using var run = new EngineFixture();
        var item = new SceneObject("Mobile");
        var animator = item.Add(new Animator(Graph("Idle").Trigger("Go").Float("Turn")
            .State("Idle").State("Going", Clip(2f, loop: true, name: "Going")).From("Idle").On("Go").To("Going").From("Going").On("Go").AllowSelf().To("Going")));
        var keeper = item.Add(new ARAnimationBase { animator = animator });
        run.Scene.Add(item);
        run.Step(2);
        animator.SetFloat("Turn", 0.7f);
        animator.SetTrigger("Go");
        // The state is saved while the object is still active, before hiding it resets the
        // animator. Go was set with no frame in between, so it is saved as a pending trigger, and
        // reaching "Going" later proves that it was played back.
        keeper.OnAnimDisable();
        item.SetActive(false);
        run.Step();
        item.SetActive(true);
        run.Step(3);
        Assert.Equal(0.7f, animator.GetFloat("Turn"));
        Assert.Equal("Going", animator.CurrentState().Name);

        // This time nothing is saved before hiding. Turn falls back to 0, so the earlier saved
        // place was used up by the first return.
        item.SetActive(false);
        item.SetActive(true);
        run.Step(3);
        Assert.Equal(0f, animator.GetFloat("Turn"));
    }

    /// <summary>
    /// The full vertical angle is twice the arctangent of 1 / m11: 1 gives 2 x 45 = 90 degrees, and
    /// the square root of 3 gives 2 x 30 = 60.
    /// </summary>
    [Theory]
    [InlineData(1.0, 90.0)]
    [InlineData(1.7320508075688772, 60.0)]
    public void The_camera_s_angle_comes_from_its_projection(double m11, double degrees) =>
        Assert.Equal(degrees, AspectRatioTextureRenderer.VerticalFieldOfView(m11), 6);

    [Fact]
    public void The_room_s_fill_light_follows_the_night_only_while_the_change_plays()
    {
        using var run = new EngineFixture();
        var fill = new Light { Kind = LightKind.Ambient, Colour = Colour.White };
        var night = run.Scene.Add(new SceneObject("Lights")).Add(new ARAmbientLightController { Ambient = fill, Daytime = Colour.White, Nighttime = Colour.Black });
        // The half-way value is set before the change starts, and the light must ignore it until
        // DayNightChangeStart. After that, half-way between white and black gives 0.5.
        night.dayToNightPercent = 0.5f;
        run.Step();
        Assert.Equal(Colour.White, fill.Colour);
        night.DayNightChangeStart();
        run.Step();
        Assert.Equal(0.5f, fill.Colour.R, 3);
    }

    [Fact]
    public void The_mirrors_camera_paints_only_while_the_mirror_may_be_seen_and_again_the_frame_it_comes_into_view()
    {
        using var rig = new Orvo.Tests.Engine.Drawing.WorldRig(100, 100);
        var eye = rig.Scene.Add(new SceneObject("Viewer"));
        var viewer = eye.Add(new Camera { Projection = CameraProjection.Perspective, FieldOfView = 45f, ClearColour = Colour.Black });
        // An empty culling mask leaves only the white clear colour, so the mirror's picture is
        // plain white and stands out against the viewer's black background.
        var lens = rig.Scene.Add(new SceneObject("MirrorCamera")).Add(new Camera { ClearColour = Colour.White, CullingMask = 0 });
        var glass = new Material { Lit = false };
        var pane = rig.Scene.Add(new SceneObject("Glass"));
        pane.Transform.LocalPosition = new Vector3(0f, 0f, 3f);
        pane.Transform.LocalEuler = new Vector3(-90f, 0f, 0f);
        var surface = pane.Add(new MeshRenderer { Mesh = MeshShapes.Plane(1, 1), Material = glass, CastsShadow = false });
        var mirror = pane.Add(new RenderTextureGeneration { ObjectMaterial = glass, ObjectCam = lens, Viewer = viewer, Surface = surface });

        rig.Frame();
        var seen = mirror.Texture!.Paintings;
        // Half a turn puts the pane, 3 units in front, behind the viewer. Two frames follow so
        // that painting on after the turn would show in the count.
        eye.Transform.LocalEuler = new Vector3(0f, 180f, 0f);
        rig.Frame();
        rig.Frame();
        // Both values are taken before the viewer turns back, since the next frame switches
        // painting on again.
        var (away, pausedAway) = (mirror.Texture.Paintings, !lens.Enabled);
        eye.Transform.LocalEuler = Vector3.Zero;
        // Only one frame is drawn after turning back, so the new painting and the white centre
        // pixel must both come from that frame. Painting a frame late would fail here.
        var back = rig.Frame();

        Assert.True(seen >= 1, "the mirror in view wasn't painted");
        Assert.True(pausedAway, "the mirror's camera went on painting while the mirror was behind the viewer");
        Assert.Equal(seen, away);
        Assert.True(mirror.Texture.Paintings > away, "the mirror wasn't painted again the frame it came into view");
        Orvo.Tests.Rendering.RasterGraphicsTests.AssertNear(Colour.White, back[50, 50]);
    }
}
