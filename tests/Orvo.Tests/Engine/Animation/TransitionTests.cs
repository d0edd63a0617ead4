/*
 * Checks when an animator leaves one state for another: by trigger, bool, number, exit time or the
 * end of a state. Each test builds a graph, steps once so the start state is entered, then sets
 * parameters and steps again, because transitions are judged during a frame and not when a
 * parameter is set. Choices is the graph shared by the parameter tests. The curtain test joins
 * these rules into one full cycle driven by a single bool.
 */
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.Tests.Engine.Animation;

public sealed class TransitionTests
{
    /// <summary>
    /// States named only in From and To need no State call and have no clip. ByInt joins two
    /// conditions, so it needs Awake to be false as well as Count to equal 3; an Awake that was
    /// never set counts as false.
    /// </summary>
    static AnimatorGraph Choices() => Graph(start: "Idle")
        .Int("Count").Float("Speed")
        .From("Idle").On("Go").To("ByTrigger")
        .From("Idle").When("Flag").To("ByBool")
        .From("Idle").Unless("Awake").Is("Count", 3).To("ByInt")
        .From("Idle").Above("Speed", 0.5f).To("ByFloat")
        .FromAny().On("Reset").To("Idle");

    [Theory]
    [InlineData("trigger Go", "ByTrigger")]
    [InlineData("bool Flag", "ByBool")]
    [InlineData("int Count 3", "ByInt")]
    [InlineData("int Count 2", "Idle")]
    [InlineData("float Speed 0.6", "ByFloat")]
    [InlineData("float Speed 0.5", "Idle")]
    public void A_transition_is_taken_when_its_parameter_passes_and_not_otherwise(string setting, string expected)
    {
        using var run = new EngineFixture();
        var animator = Rig.Make(run, Choices());
        run.Step();
        Assert.Equal("Idle", animator.Current());
        // A setting reads as kind, parameter name and, for numbers, a value: "int Count 3" becomes
        // SetInteger("Count", 3).
        var parts = setting.Split(' ');
        switch (parts[0])
        {
            case "trigger": animator.SetTrigger(parts[1]); break;
            case "bool": animator.SetBool(parts[1], true); break;
            case "int": animator.SetInteger(parts[1], int.Parse(parts[2])); break;
            default: animator.SetFloat(parts[1], float.Parse(parts[2], System.Globalization.CultureInfo.InvariantCulture)); break;
        }
        run.Step();
        Assert.Equal(expected, animator.Current());
    }

    [Fact]
    public void A_transition_from_any_state_leaves_whatever_state_the_layer_is_in()
    {
        using var run = new EngineFixture();
        var animator = Rig.Make(run, Choices());
        run.Step();
        animator.SetBool("Flag", true);
        run.Step();
        // Flag is cleared along with the reset, since a Flag still set would satisfy Idle's own
        // transition to ByBool.
        animator.SetBool("Flag", false);
        animator.SetTrigger("Reset");
        run.Step();
        Assert.Equal("Idle", animator.Current());
        Assert.False(animator.IsTriggerSet("Reset"));
    }

    [Fact]
    public void A_trigger_waits_for_a_later_state_whose_transition_uses_it()
    {
        using var run = new EngineFixture();
        var animator = Rig.Make(run, Graph(start: "Intro")
            .State("Intro", Clip(0.5f))
            .From("Intro").AtEnd().To("Waiting")
            .From("Waiting").On("Next").To("Done"));
        run.Step();
        animator.SetTrigger("Next");
        run.StepSeconds(0.25f);
        Assert.Equal("Intro", animator.Current());
        // Intro has no transition on Next, so the trigger stays set. At about 0.75 s Intro has
        // ended, and Waiting finds the trigger still there and uses it up.
        Assert.True(animator.IsTriggerSet("Next"));
        run.StepSeconds(0.5f);
        Assert.Equal("Done", animator.Current());
        Assert.False(animator.IsTriggerSet("Next"));
    }

    [Fact]
    public void A_trigger_is_used_once_and_a_reset_trigger_is_not_taken()
    {
        using var run = new EngineFixture();
        var animator = Rig.Make(run, Graph(start: "A")
            .From("A").On("Next").To("B")
            .From("B").On("Next").To("C"));
        run.Step();
        animator.SetTrigger("Next");
        // Ten frames leave ample time for B to go on to C if the trigger outlived its first use.
        run.Step(10);
        Assert.Equal("B", animator.Current());

        animator.SetTrigger("Next");
        animator.ResetTrigger("Next");
        run.Step(10);
        Assert.Equal("B", animator.Current());
    }

    [Fact]
    public void An_exit_time_waits_for_that_point_of_a_loop_and_a_bare_transition_waits_for_the_end()
    {
        using var run = new EngineFixture();
        var animator = Rig.Make(run, Graph(start: "Loop")
            .State("Loop", Clip(1f, loop: true))
            .From("Loop").On("Stop").After(0.5f).To("Still")
            .From("Still").To("End"));
        run.Step();
        run.StepSeconds(0.6f);
        animator.SetTrigger("Stop");
        // Stop arrives just after 0.6, past the 0.5 mark of this pass, so the transition waits for
        // the mark in the next pass, at 1.5. The steps below reach about 1.4, still in Loop, and
        // then about 1.5, in Still.
        run.Step();
        Assert.Equal("Loop", animator.Current());
        run.StepSeconds(0.8f);
        Assert.Equal("Loop", animator.Current());
        run.StepSeconds(0.1f);
        Assert.Equal("Still", animator.Current());
        // Still has no clip, yet its bare transition waits for an end: it holds at 0.9 s and has
        // gone by 1.1 s, so a state without a clip lasts about one second.
        run.StepSeconds(0.9f);
        Assert.Equal("Still", animator.Current());
        run.StepSeconds(0.2f);
        Assert.Equal("End", animator.Current());
    }

    enum Curtain
    {
        Open,
        Closing,
        Closed,
        Opening,
    }

    [Fact]
    public void A_curtain_graph_of_enum_states_closes_while_its_bool_is_set_and_opens_when_it_clears_with_game_time_stopped()
    {
        using var run = new EngineFixture();
        var bars = Clip(0.4f).Slide("Panel", new(0, 700), Vector2.Zero, Orvo.Engine.Maths.Ease.OutBounce);
        var lift = Clip(0.4f).Slide("Panel", Vector2.Zero, new(0, 700), Orvo.Engine.Maths.Ease.InCubic);
        var animator = Rig.Make(run, Graph(start: Curtain.Open)
            .State(Curtain.Closing, bars).State(Curtain.Opening, lift)
            .From(Curtain.Open).When("Covering").To(Curtain.Closing)
            .From(Curtain.Closing).AtEnd().To(Curtain.Closed)
            .From(Curtain.Closed).Unless("Covering").To(Curtain.Opening)
            .From(Curtain.Opening).AtEnd().To(Curtain.Open));
        // With the time scale at zero, game time stands still; the animator moves because it runs
        // on real time.
        animator.UsesRealTime = true;
        run.Runtime.Time.Scale = 0f;
        var panel = animator.Object.Find("Panel")!.Rect;
        run.Step();

        animator.SetBool("Covering", true);
        run.StepSeconds(0.5f);
        Assert.Equal(nameof(Curtain.Closed), animator.Current());
        Assert.Equal(Vector2.Zero, panel.AnchoredPosition);
        // Closed has no clip, so the panel keeps the position the closing clip left it in. The
        // bool is still set, so the state holds however long it lasts.
        run.StepSeconds(1f);
        Assert.Equal(nameof(Curtain.Closed), animator.Current());

        animator.SetBool("Covering", false);
        run.StepSeconds(0.5f);
        Assert.Equal(nameof(Curtain.Open), animator.Current());
        Assert.Equal(new Vector2(0, 700), panel.AnchoredPosition);
    }
}
