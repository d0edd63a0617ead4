/*
 * Checks a baby's sleep through day and night, the limits on its eye angles, and what its eyes
 * take notice of. Baby builds the model beside an animator whose DayNight bool is the only link
 * between the lights and the baby. The sleep tests flip that bool, step time and read
 * activeBehaviour. The eye tests place objects at measured spots around the head or the left eye
 * instead.
 */
using Orvo.App.Nursery.Babies;
using Orvo.App.Nursery.Scene;
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;
using Behaviour = Orvo.App.Nursery.Babies.NibbetkinAnimationController.CharacterBehaviour;

namespace Orvo.Tests.App.Nursery;

public sealed class NibbetkinTests
{
    static (NibbetkinAnimationController Baby, Animator Night) Baby(EngineFixture run, Behaviour start, SceneObject[]? interests = null)
    {
        var night = run.Scene.Add(new SceneObject("Lights")).Add(new Animator(Animations.Graph("Day").Bool("DayNight").State("Day")));
        var gaze = run.Scene.Add(new SceneObject("Gaze"));
        gaze.Transform.Position = new Vector3(0f, 0.2f, 2f);
        var chick = run.Scene.Add(NibbetkinModel.Build("Baby", 1, start, false, night, gaze, interests ?? []));
        // The start behaviour matters beyond the first frames: it is what the baby returns to
        // after waking. Two frames then run before the controller is handed out, so tests meet it
        // already going.
        run.Step(2);
        return (chick.Require<NibbetkinAnimationController>(), night);
    }

    [Fact]
    public void Night_sends_a_baby_to_sleep_and_morning_wakes_it_to_what_it_did_but_night_coming_back_while_it_wakes_keeps_it_asleep()
    {
        using var run = new EngineFixture();
        var (baby, night) = Baby(run, Behaviour.crawlFwd);
        // The durations may fall anywhere in these ranges, so the steps below wait 7 seconds,
        // longer than the longest time to fall asleep, and use the baby's own wakeUpDuration for
        // waking.
        Assert.InRange(baby.fallAsleepDuration, 4.5f, 6.5f);
        Assert.InRange(baby.wakeUpDuration, 2.5f, 3.5f);

        night.SetBool("DayNight", true);
        run.Step();
        Assert.Equal(Behaviour.sleeping, baby.activeBehaviour);
        Assert.Equal(1f, baby.EyelidTarget);
        run.StepSeconds(7f);

        night.SetBool("DayNight", false);
        run.Step();
        Assert.Equal(Behaviour.wakeUp, baby.activeBehaviour);
        run.StepSeconds(baby.wakeUpDuration + 0.2f);
        Assert.Equal(Behaviour.crawlFwd, baby.activeBehaviour);

        night.SetBool("DayNight", true);
        run.StepSeconds(7f);
        night.SetBool("DayNight", false);
        run.Step();
        Assert.Equal(Behaviour.wakeUp, baby.activeBehaviour);
        // Night returns one frame into waking. The wait that follows runs a second past the end of
        // the wake-up, the moment at which crawling would otherwise have resumed.
        night.SetBool("DayNight", true);
        run.Step();
        run.StepSeconds(baby.wakeUpDuration + 1f);
        Assert.Equal(Behaviour.sleeping, baby.activeBehaviour);
    }

    [Fact]
    public void A_baby_that_starts_asleep_sleeps_through_day_and_night()
    {
        using var run = new EngineFixture();
        var (baby, night) = Baby(run, Behaviour.sleeping);
        night.SetBool("DayNight", true);
        run.StepSeconds(1f);
        night.SetBool("DayNight", false);
        // Five seconds of day are more than the longest wake-up of 3.5, so a baby that had begun
        // to wake would no longer be asleep here.
        run.StepSeconds(5f);
        Assert.Equal(Behaviour.sleeping, baby.activeBehaviour);
    }

    /// <summary>
    /// Angles are taken round the circle and come back as 0 to 360. 330 means -30, which is below
    /// -15 and is held at 345; 350 means -10 and passes unchanged; 30 is cut to 20.
    /// </summary>
    [Theory]
    [InlineData(330f, 345f)]
    [InlineData(350f, 350f)]
    [InlineData(30f, 20f)]
    [InlineData(-30f, 345f)]
    public void Eye_angles_are_held_within_their_limits(float angle, float held) =>
        Assert.Equal(held, EyeTrackingConstrained.ClampAngle(angle, -15f, 20f));

    [Fact]
    public void Only_the_places_in_front_of_the_head_are_looked_at()
    {
        using var run = new EngineFixture();
        var ahead = run.Scene.Add(new SceneObject("Ahead"));
        ahead.Transform.Position = new Vector3(0f, 0.126f, 3f);
        var side = run.Scene.Add(new SceneObject("Side"));
        // The side place is 61 degrees off straight ahead, at the same height and the same 3 units
        // out as the other, so only its direction can rule it out.
        var turn = 61f * MathF.PI / 180f;
        side.Transform.Position = new Vector3(3f * MathF.Sin(turn), 0.126f, 3f * MathF.Cos(turn));
        var (baby, _) = Baby(run, Behaviour.sitIdle, [ahead, side]);
        var eyes = baby.Object.Require<EyeTrackingConstrained>();
        eyes.BuildInView();
        Assert.Equal([ahead], eyes.InView);
    }

    [Fact]
    public void Something_very_close_shuts_the_eyes_and_they_open_again_as_it_goes()
    {
        using var run = new EngineFixture();
        var (baby, _) = Baby(run, Behaviour.sitIdle);
        var eyes = baby.Object.Require<EyeTrackingConstrained>();
        eyes.overRide = true;
        var left = eyes.leftEye!.Transform.Position;
        // This puts the target about 0.028 units from the left eye. Later it goes one unit
        // straight ahead of the same point, since left was read before anything moved.
        eyes.target!.Transform.Position = left + new Vector3(0.02f, 0f, 0.02f);
        run.Step();
        Assert.Equal(NibbetkinAnimationController.EyeTargetState.tooClose, baby.activeEyeTargetState);
        Assert.False(baby.BlinkingAllowed);
        eyes.target.Transform.Position = left + new Vector3(0f, 0f, 1f);
        run.Step();
        // Open eyes have a small eyelid target of 0.1 rather than 0; a sleeping baby's is 1.
        Assert.Equal(0.1f, baby.EyelidTarget);
        Assert.True(baby.BlinkingAllowed);
    }
}
