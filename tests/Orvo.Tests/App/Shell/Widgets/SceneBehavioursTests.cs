/*
 * Checks four small scene behaviours: a timed animator blend, a look-at, a hanging rope and a
 * turning wheel. Each test builds its objects in a fresh engine, steps frames or seconds, and
 * reads the result from the component, its transform or its animator. Lever and Spin serve the
 * blend and wheel tests.
 */
using Orvo.App.Shell.Widgets.Behaviours;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;

namespace Orvo.Tests.App.Shell.Widgets;

public sealed class SceneBehavioursTests
{
    /// <summary>A lever whose blend swings from one end to the other each time it is pulled.</summary>
    sealed class Lever : ProgramaticAnimationBase
    {
        /// <summary>
        /// Gives the test a public way into the base class's AnimateObject.
        /// </summary>
        public void Pull() => AnimateObject();
    }

    [Fact]
    public void A_programmed_blend_goes_there_and_back_over_its_time_and_ignores_a_pull_while_it_runs()
    {
        using var run = new EngineFixture();
        var holder = run.Scene.Add(new SceneObject("Lever"));
        var animator = holder.Add(new Animator(new AnimatorGraph("Idle").Float("Blend").State("Idle")));
        var lever = holder.Add(new Lever { IsBlendTree = true, BlendTreeAnimator = animator });
        run.Step();

        lever.Pull();
        run.StepSeconds(1.5f);
        Assert.InRange(animator.GetFloat("Blend"), 0.45f, 0.55f);
        // Pulled halfway through a three-second swing. Had this restarted or reversed the blend,
        // it would still be running 1.6 seconds later; instead the first swing ends at 1.
        lever.Pull();
        run.StepSeconds(1.6f);
        Assert.False(lever.Animating);
        Assert.Equal(1f, animator.GetFloat("Blend"), 2);

        lever.Pull();
        run.StepSeconds(3.1f);
        Assert.Equal(0f, animator.GetFloat("Blend"), 2);
    }

    [Fact]
    public void Looking_with_the_upright_locked_only_turns_about_it()
    {
        using var run = new EngineFixture();
        var target = run.Scene.Add(new SceneObject("Target"));
        // Seen from the origin the target lies along (5, 8, 5). With the upright locked the height
        // drops out, and (5, 0, 5) normalised gives about 0.707 for X and Z.
        target.Transform.Position = new Vector3(5f, 8f, 5f);
        var looker = run.Scene.Add(new SceneObject("Looker"));
        looker.Add(new LookAt { Target = target.Transform, YAxisLocked = true });
        run.Step();
        Assert.Equal(Vector3.UnitY.Y, looker.Transform.Up.Y, 3);
        var forward = looker.Transform.Forward;
        Assert.Equal(0f, forward.Y, 3);
        Assert.Equal(MathF.Sqrt(0.5f), forward.X, 3);
        Assert.Equal(MathF.Sqrt(0.5f), forward.Z, 3);
    }

    [Fact]
    public void The_rope_hangs_ten_points_from_its_anchor_a_fifth_apart()
    {
        using var run = new EngineFixture();
        var anchor = run.Scene.Add(new SceneObject("Anchor"));
        anchor.Transform.Position = new Vector3(1f, 3f, 0f);
        var rope = run.Scene.Add(new SceneObject("Rope")).Add(new BallRopeGenerator { AnchorObject = anchor.Transform });
        run.Step(2);
        Assert.Equal(10, rope.Points.Count);
        Assert.Equal(new Vector3(1f, 3f, 0f), rope.Points[0]);
        // Ten points leave nine gaps of 0.2, so the last hangs 1.8 below the anchor, at 1.2.
        Assert.Equal(3f - 1.8f, rope.Points[^1].Y, 4);
        Assert.All(rope.Points.Zip(rope.Points.Skip(1)), p => Assert.Equal(0.2f, p.First.Y - p.Second.Y, 4));
        Assert.Equal(0.01f, rope.LineWidth);
    }

    [Fact]
    public void A_wheel_turns_by_its_speed_each_frame_so_twice_as_far_at_twice_the_frame_rate()
    {
        using var run = new EngineFixture();
        var fast = run.Scene.Add(new SceneObject("Fast", ui: true)).Add(new WheelRotate { TurnSpeed = 1f });
        run.Step();
        var start = Spin(fast);
        run.Step(60);
        var atSixty = Spin(fast) - start;
        // Both runs last one second, but this one has 30 frames instead of 60. TurnSpeed is
        // degrees per frame, so the wheel covers 30 degrees, not 60.
        for (var i = 0; i < 30; i++)
            run.Runtime.Step(1f / 30f);
        var atThirty = Spin(fast) - start - atSixty;
        Assert.Equal(60f, atSixty, 1);
        Assert.Equal(30f, atThirty, 1);
    }

    /// <summary>
    /// Reads the angle about Z from the quaternion, which holds for a wheel turned about Z alone. Z
    /// = 0.5 and W = 0.866 give 2 * 30 = 60 degrees. A negative angle is raised by 360, so -30
    /// reads as 330; the differences above hold as long as no turn passes a full circle.
    /// </summary>
    static float Spin(WheelRotate wheel)
    {
        var q = wheel.Transform.LocalRotation;
        var degrees = 2f * MathF.Atan2(q.Z, q.W) * 180f / MathF.PI;
        return degrees < 0f ? degrees + 360f : degrees;
    }
}
