/*
 * Checks how an animator plays clips: events, missing targets, held poses, cross-fades, layers,
 * jumps and allocation. Each test builds a graph with the fluent calls and hands it to Rig.Make,
 * which hangs a Panel/Title tree below the animator in a fresh fixture's scene. Control then
 * alternates between setting the animator and stepping frames, and poses are read back from the
 * Title or the Panel. The first step samples the starting state without advancing it, so played
 * time is one frame short of the steps taken.
 */
using Orvo.Engine;
using Orvo.Engine.Animation;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.Tests.Engine.Animation;

public sealed class ClipTests
{
    const float Near = 0.01f;

    /// <summary>
    /// Both ends of the move are the same, so the pose is x at whatever time the clip is sampled,
    /// and a change in position can come only from blending.
    /// </summary>
    static AnimationClip Constant(float x) => Clip(1f, loop: true).Move("Panel/Title", new(x, 0, 0), new(x, 0, 0));

    [Theory]
    [InlineData(1f)]
    [InlineData(40f)]
    public void A_looping_clips_event_is_delivered_once_per_pass_even_when_a_frame_skips_over_it(float speed)
    {
        using var run = new EngineFixture();
        var animator = Rig.Make(run, Graph(start: "Loop").State("Loop", Clip(1f, loop: true).Event(0.5f, "Half").Event(0f, "Start")));
        animator.Speed = speed;
        var heard = new List<string>();
        animator.Listen("Half", (_, e) => heard.Add(e.Name));
        animator.Listen("Start", (_, e) => heard.Add(e.Name));
        const int frames = 90;
        run.Step(frames);
        // The first frame advances nothing, hence frames - 1. Half is passed at 0.5, 1.5 and so
        // on, Start at 0, 1, 2. A played time of 1.48 gives floor(0.98) + 1 = 1 Half and
        // floor(1.48) + 1 = 2 Starts.
        var played = (frames - 1) * EngineFixture.FrameSeconds * speed;
        Assert.Equal((int)MathF.Floor(played - 0.5f) + 1, heard.Count(h => h == "Half"));
        Assert.Equal((int)MathF.Floor(played) + 1, heard.Count(h => h == "Start"));
    }

    [Fact]
    public void A_track_with_nothing_to_drive_is_reported_unless_its_path_is_one_the_clip_may_lack()
    {
        using var run = new EngineFixture();
        var warned = new List<string>();
        run.Runtime.Log.LineWritten += (level, line) =>
        {
            if (level == LogLevel.Warning)
                warned.Add(line);
        };
        // The rig has neither Ear nor Tial. Ear is marked optional and stays quiet; Tial is named
        // in one warning, however many frames run.
        var clip = Clip(1f).Optional("Panel/Ear").Spin("Panel/Ear", 0f, 5f).Spin("Panel/Tial", 0f, 5f).Move("Panel/Title", Vector3.Zero, Vector3.One);
        var animator = Rig.Make(run, Graph(start: "Wave").State("Wave", clip));

        run.StepSeconds(0.5f);

        Assert.True(animator.Title().Transform.LocalPosition.X > 0.2f, "the tracks that found their objects still play");
        var line = Assert.Single(warned);
        Assert.Contains("'Panel/Tial'", line);
    }

    [Fact]
    public void A_one_shot_clips_events_come_once_to_the_action_the_receivers_and_the_listeners_and_its_pose_holds()
    {
        using var run = new EngineFixture();
        var heard = new List<string>();
        var clip = Clip(0.5f)
            .Slide("Panel", new(0, -900), Vector2.Zero, Ease.OutBack)
            .Show("Panel/Title", false, at: 0.25f)
            .Event(0.4f, "Cheer", a => heard.Add("action"));
        var animator = Rig.Make(run, Graph(start: "Entry").State("Entry", clip));
        animator.Object.Add(new Receiver(heard));
        animator.Listen("Cheer", (_, _) => heard.Add("listener"));
        var panel = animator.Object.Find("Panel")!.Rect;

        run.Step();
        Assert.Equal(new Vector2(0, -900), panel.AnchoredPosition);
        run.StepSeconds(0.3f);
        // At 0.3 s of 0.5 s OutBack is already past its target, so Y is above zero, and the Show
        // track has hidden the Title at 0.25 s.
        Assert.True(panel.AnchoredPosition.Y > 0f, "the back ease overshoots before it settles");
        Assert.False(animator.Title().ActiveSelf);
        run.StepSeconds(1f);
        Assert.Equal(Vector2.Zero, panel.AnchoredPosition);
        // The order matters here: the clip's own action, then receiver components, then listeners.
        Assert.Equal(["action", "receiver", "listener"], heard);
        // Normalized time keeps counting after a one-shot ends: about 1.3 s over a length of 0.5 s
        // is 2.6.
        Assert.True(animator.CurrentState().NormalizedTime > 2f);
    }

    [Fact]
    public void A_cross_fade_blends_the_two_clips_by_its_progress_and_reports_both_states()
    {
        using var run = new EngineFixture();
        var animator = Rig.Make(run, Graph(start: "Left")
            .State("Left", Constant(0)).State("Right", Constant(100))
            .From("Left").On("Go").Fade(0.5f).To("Right"));
        run.Step();
        animator.SetTrigger("Go");
        run.Step(16);
        Assert.True(animator.IsInTransition());
        // The source stays current until the fade finishes, and the target shows through
        // NextState. With poses 0 and 100, the blended X is 100 times the progress.
        Assert.Equal("Left", animator.Current());
        Assert.Equal("Right", animator.NextState().Name);
        var progress = animator.TransitionProgress();
        Assert.InRange(progress, 0.45f, 0.55f);
        Assert.Equal(100f * progress, animator.Title().Transform.LocalPosition.X, Near);
        run.StepSeconds(0.3f);
        Assert.False(animator.IsInTransition());
        Assert.Equal("Right", animator.Current());
        Assert.Equal(100f, animator.Title().Transform.LocalPosition.X, Near);
    }

    [Fact]
    public void A_later_layer_is_mixed_over_the_first_by_its_weight()
    {
        using var run = new EngineFixture();
        var animator = Rig.Make(run, Graph(start: "Base").State("Base", Constant(0))
            .Layer("Wave", start: "Up", weight: 0.25f).State("Up", Constant(100)));
        run.Step();
        // A linear mix over the base: 0 + 0.25 × (100 - 0) = 25.
        Assert.Equal(25f, animator.Title().Transform.LocalPosition.X, Near);
        animator.SetLayerWeight(animator.LayerIndex("Wave"), 1f);
        run.Step();
        Assert.Equal(100f, animator.Title().Transform.LocalPosition.X, Near);
        Assert.Equal("Up", animator.Current(1));
    }

    [Fact]
    public void Play_jumps_to_a_state_at_a_normalized_time_and_before_the_first_frame_replaces_the_start()
    {
        using var run = new EngineFixture();
        var log = new List<string>();
        var move = Clip(2f).Move("Panel/Title", Vector3.Zero, new(100, 0, 0), Ease.Linear);
        var animator = Rig.Make(run, Graph(start: "Rest").State("Move", move).WithEach(s => new Note(log, s)));
        animator.Play("Move", 0, 0.25f);
        run.Step();
        // Rest was replaced before it was entered, so its Note wrote nothing.
        Assert.Equal(["enter:Move"], log);
        Assert.Equal(25f, animator.Title().Transform.LocalPosition.X, Near);

        animator.Play("Move", 0, 0.75f);
        Assert.Equal(0.75f, animator.CurrentState().NormalizedTime, Near);
        Assert.Equal(2f, animator.CurrentState().Length);
        run.Step();
        // One frame adds FrameSeconds out of the clip's 2 s. Playing the state that is already
        // current still exits and enters it again.
        Assert.Equal(75f + (100f * EngineFixture.FrameSeconds / 2f), animator.Title().Transform.LocalPosition.X, Near);
        Assert.Equal(["enter:Move", "exit:Move", "enter:Move"], log);

        animator.Play("Nowhere");
        Assert.Equal("Move", animator.Current());
    }

    [Fact]
    public void A_warm_animator_allocates_nothing_per_frame()
    {
        using var run = new EngineFixture();
        var clip = Clip(1f, loop: true)
            .Move("Panel/Title", Vector3.Zero, Vector3.One, Ease.OutBounce)
            .Spin("Panel", 0, 360)
            .Event(0.5f, "Tick");
        var animator = Rig.Make(run, Graph(start: "A").State("A", clip).State("B", clip)
            .From("A").On("Swap").Fade(0.2f).To("B")
            .From("B").On("Swap").Fade(0.2f).To("A"));
        animator.Listen("Tick", static (_, _) => { });
        // The warm-up passes the event as well, which keeps first-use allocations out of the
        // count.
        run.Step(120);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < 120; i++)
        {
            // Swaps fall on i = 0, 30, 60 and 90, so the measured frames hold fades in both
            // directions.
            if (i % 30 == 0)
                animator.SetTrigger("Swap");
            run.Runtime.Step(EngineFixture.FrameSeconds);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    sealed class Receiver(List<string> heard) : Component, IAnimationEventReceiver
    {
        public void OnAnimationEvent(Animator animator, AnimationEvent raised) => heard.Add("receiver");
    }
}
