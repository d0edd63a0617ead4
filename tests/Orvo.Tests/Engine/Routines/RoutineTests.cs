/*
 * Checks when routines run, pause, resume and end. Most tests start the Steps iterator on an empty
 * Host component, advance the EngineFixture by frames, and read a log to see which side of the
 * wait has been reached. The order of the log entries shows the order in which nested routines and
 * frame phases finish. The outside-work test uses a counter instead, since that work runs on
 * another thread.
 */
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;

namespace Orvo.Tests.Engine.Routines;

public sealed class RoutineTests
{
    sealed class Host : Component
    {
    }

    /// <summary>
    /// An iterator's body does not run when it is called, so "start" appears once the routine is
    /// first advanced and "after" once its wait has ended.
    /// </summary>
    static IEnumerator<Wait?> Steps(List<string> log, Wait wait)
    {
        log.Add("start");
        yield return wait;
        log.Add("after");
    }

    [Fact]
    public void A_routine_runs_at_once_up_to_its_first_wait_and_a_frame_wait_resumes_next_frame()
    {
        using var run = new EngineFixture();
        var host = run.Scene.Add(new SceneObject("Host")).Add<Host>();
        var log = new List<string>();
        var routine = host.StartRoutine(Steps(log, Wait.Frame));
        // No step has run yet, so StartRoutine itself carried the iterator to its first wait.
        Assert.Equal(["start"], log);
        run.Step();
        Assert.Equal(["start", "after"], log);
        Assert.False(routine.IsRunning);
    }

    /// <summary>
    /// Half a second is about 30 frames at 60 a second, and the bounds of 29 and 31 leave one frame
    /// of room on either side.
    /// </summary>
    [Theory]
    [InlineData(0.5f, false, 29, 31)]
    [InlineData(0.5f, true, 29, 31)]
    public void Timed_waits_follow_the_stepped_clock(float seconds, bool real, int notBefore, int byFrame)
    {
        using var run = new EngineFixture();
        var host = run.Scene.Add(new SceneObject("Host")).Add<Host>();
        var log = new List<string>();
        host.StartRoutine(Steps(log, real ? Wait.RealSeconds(seconds) : Wait.Seconds(seconds)));
        run.Step(notBefore);
        Assert.DoesNotContain("after", log);
        // Steps just the remainder, 31 - 29 = 2 frames, so the total is byFrame.
        run.Step(byFrame - notBefore);
        Assert.Contains("after", log);
    }

    [Fact]
    public void Game_seconds_stop_with_the_time_scale_and_real_seconds_do_not()
    {
        using var run = new EngineFixture();
        var host = run.Scene.Add(new SceneObject("Host")).Add<Host>();
        var game = new List<string>();
        var real = new List<string>();
        host.StartRoutine(Steps(game, Wait.Seconds(0.1f)));
        host.StartRoutine(Steps(real, Wait.RealSeconds(0.1f)));
        // Both waits are already running when the scale drops to 0, so the game wait must freeze
        // midway while the real one runs out.
        run.Runtime.Time.Scale = 0;
        run.Step(20);
        Assert.DoesNotContain("after", game);
        Assert.Contains("after", real);
    }

    [Fact]
    public void A_routine_ends_when_its_object_is_deactivated_but_not_when_its_component_is_disabled()
    {
        using var run = new EngineFixture();
        var item = run.Scene.Add(new SceneObject("Host"));
        var host = item.Add<Host>();
        var log = new List<string>();
        var first = host.StartRoutine(Steps(log, Wait.Seconds(1)));
        // Disabling the component leaves its routine alive, in contrast to deactivating the object
        // below.
        host.Enabled = false;
        run.Step();
        Assert.True(first.IsRunning);
        // The routine ends inside SetActive, before another step.
        item.SetActive(false);
        Assert.False(first.IsRunning);
        // Reactivating must not revive the routine: two seconds would have been enough for its
        // one-second wait to end.
        item.SetActive(true);
        run.StepSeconds(2);
        Assert.DoesNotContain("after", log);
    }

    [Fact]
    public void Waits_for_conditions_inner_routines_and_other_routines()
    {
        using var run = new EngineFixture();
        var host = run.Scene.Add(new SceneObject("Host")).Add<Host>();
        var log = new List<string>();
        var open = false;
        // The condition captures the variable, not its value, so setting open later is seen by the
        // waiting routine.
        var gate = host.StartRoutine(Steps(log, Wait.Until(() => open)));
        // Outer runs straight into Inner while it is being started, and Inner then waits on the
        // gate routine.
        host.StartRoutine(Outer(log, gate));
        run.Step(3);
        Assert.Equal(["start", "outer", "inner"], log);
        open = true;
        // The end travels outwards: the gate logs "after", which releases Inner, and Inner's end
        // releases Outer.
        run.Step(2);
        Assert.Equal(["start", "outer", "inner", "after", "inner done", "outer done"], log);

        static IEnumerator<Wait?> Outer(List<string> log, Routine gate)
        {
            log.Add("outer");
            yield return Wait.Run(Inner(log, gate));
            log.Add("outer done");
        }

        static IEnumerator<Wait?> Inner(List<string> log, Routine gate)
        {
            log.Add("inner");
            yield return Wait.For(gate);
            log.Add("inner done");
        }
    }

    [Fact]
    public void A_stepped_host_returns_from_a_step_once_the_outside_work_its_frame_started_has_ended()
    {
        using var run = new EngineFixture();
        var host = run.Scene.Add(new SceneObject("Host")).Add<Host>();
        var asked = 0;
        host.StartRoutine(AskNextFrame());
        run.Step();
        // However long the work takes on its thread, what it did is there to see when the step returns, every run.
        Assert.Equal(1, Volatile.Read(ref asked));

        IEnumerator<Wait?> AskNextFrame()
        {
            // Puts the start of the task inside the coming step instead of inside StartRoutine,
            // because the rule under test concerns work that a stepped frame starts.
            yield return Wait.Frame;
            yield return Wait.For(Task.Run(async () =>
            {
                // The delay keeps the work unfinished for a while, so a step that returned without
                // waiting would be likely to leave the count at 0.
                await Task.Delay(50);
                Interlocked.Increment(ref asked);
            }));
        }
    }

    [Fact]
    public void End_of_frame_waits_resume_after_drawing_in_the_same_frame()
    {
        using var run = new EngineFixture();
        var host = run.Scene.Add(new SceneObject("Host")).Add<Host>();
        var log = new List<string>();
        // The layout entry marks a late point of the frame. With a single step, "after" must
        // follow it and still belong to the same frame.
        run.Runtime.AddSystem(Orvo.Engine.FramePhase.Layout, () => log.Add("layout"));
        host.StartRoutine(Steps(log, Wait.EndOfFrame));
        run.Step();
        Assert.Equal(["start", "layout", "after"], log);
    }
}
