/*
 * Checks when an animator calls the behaviours on its states: the order of exits and entries, the
 * first entry, updates, errors, and what hiding or disabling does. Most tests build a graph,
 * attach behaviours that write to a shared log, step frame by frame and compare the whole log, so
 * a missing or extra call fails as well as a misplaced one. The small classes at the end hide the
 * object, act on the first frame or throw.
 */
using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;
using Orvo.Tests.Host;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.Tests.Engine.Animation;

public sealed class BehaviourTests
{
    [Theory]
    [InlineData(0f)]
    [InlineData(0.3f)]
    public void The_old_states_exit_runs_before_the_new_ones_entry(float fade)
    {
        using var run = new EngineFixture();
        var log = new List<string>();
        var animator = Rig.Make(run, Graph(start: "A")
            .From("A").On("Next").Fade(fade).To("B")
            .WithEach(state => new Note(log, state)));
        run.Step();
        animator.SetTrigger("Next");
        run.Step();
        // Even with a fade of 0.3 seconds, A's exit comes in the frame that takes the trigger, not
        // when the fade ends. The fade shows just in IsInTransition.
        Assert.Equal(["enter:A", "exit:A", "enter:B"], log);
        Assert.Equal(fade > 0, animator.IsInTransition());
    }

    [Fact]
    public void The_first_state_is_entered_after_the_scenes_first_frame_hooks_and_sees_what_they_set()
    {
        using var run = new EngineFixture();
        var log = new List<string>();
        var graph = Graph(start: "A").From("A").When("Ready").To("B").WithEach(state => new Note(log, state));
        var root = new SceneObject("Rig");
        var animator = root.Add(new Animator(graph));
        var other = new SceneObject("Other");
        // This object joins the scene after the animator's, yet its hook still runs before A is
        // entered.
        other.Add(new FirstFrame(log, () => animator.SetBool("Ready", true)));
        run.Scene.Add(root);
        run.Scene.Add(other);
        Assert.Empty(log);
        run.Step();
        Assert.Equal(["first", "enter:A"], log);
        // Ready was already set when A was entered, but the move to B waits for the next frame:
        // one step enters the state, the following one leaves it.
        run.Step();
        Assert.Equal(["first", "enter:A", "exit:A", "enter:B"], log);
    }

    [Fact]
    public void Deactivating_the_object_resets_states_and_parameters_without_exits_and_disabling_only_pauses()
    {
        using var run = new EngineFixture();
        var log = new List<string>();
        var animator = Rig.Make(run, Graph(start: "A").Bool("Awake", true)
            .From("A").On("Next").To("B")
            .WithEach(state => new Note(log, state)));
        run.Step();
        animator.SetTrigger("Next");
        animator.SetBool("Awake", false);
        run.Step();

        // Disabling and enabling add nothing to the log and keep state B.
        animator.Enabled = false;
        run.Step();
        animator.Enabled = true;
        run.Step();
        Assert.Equal("B", animator.Current());

        // The reset happens at once, without a frame: Awake is back at the graph's default of
        // true. The log below has no exit:B, so cleanup that relies on an exit hook does not run
        // this way.
        animator.Object.SetActive(false);
        Assert.False(animator.HasStarted);
        Assert.True(animator.GetBool("Awake"));
        animator.Object.SetActive(true);
        run.Step();
        Assert.Equal("A", animator.Current());
        Assert.Equal(["enter:A", "exit:A", "enter:B", "enter:A"], log);
    }

    [Fact]
    public void A_behaviour_is_updated_each_frame_of_its_state_and_each_animator_has_its_own()
    {
        using var run = new EngineFixture();
        // The graph is shared, but the factory runs for each animator, so state kept in a
        // behaviour is not shared between them.
        var graph = Graph(start: "A").With(() => new Note([], "A"));
        var first = Rig.Make(run, graph);
        var second = Rig.Make(run, graph);
        run.Step(5);
        Assert.NotSame(first.Behaviour<Note>("A"), second.Behaviour<Note>("A"));
        // Five frames give four updates, as the frame that enters the state does not update it.
        Assert.Equal(4, first.Behaviour<Note>("A")!.Updates);
    }

    [Fact]
    public void An_error_in_a_behaviour_is_logged_and_the_animator_goes_on()
    {
        using var run = new EngineFixture();
        var animator = Rig.Make(run, Graph(start: "A").With(() => new Throws()).From("A").On("Next").To("B"));
        run.Runtime.Step(1 / 60f);
        animator.SetTrigger("Next");
        run.Runtime.Step(1 / 60f);
        Assert.Equal("B", animator.Current());
        // The failed entry is logged once, and A still counts as entered, since its transition to
        // B works.
        Assert.Contains("boom", Assert.Single(run.Runtime.Log.Errors));
    }

    [Fact]
    public void An_exit_hook_that_hides_the_animators_object_leaves_it_to_start_afresh_when_shown()
    {
        using var run = new EngineFixture();
        var log = new List<string>();
        // HideOnExit is attached to Shown ahead of the note, yet exit:Shown is still logged:
        // hiding the object does not cut short the state's other exit hooks.
        var animator = Rig.Make(run, Graph(start: "Shown")
            .With(() => new HideOnExit())
            .From("Shown").On("Hide").To("Hidden")
            .WithEach(state => new Note(log, state)));
        run.Step();
        animator.SetTrigger("Hide");
        run.Step();
        Assert.False(animator.Object.ActiveSelf);
        // With the object hidden halfway through the transition, Hidden is not entered, and
        // showing the object starts again from Shown.
        Assert.Equal(["enter:Shown", "exit:Shown"], log);

        animator.Object.SetActive(true);
        run.Step();
        Assert.Equal("Shown", animator.Current());
        Assert.Equal(["enter:Shown", "exit:Shown", "enter:Shown"], log);
    }

    sealed class HideOnExit : StateBehaviour
    {
        /// <summary>
        /// Runs inside the animator's own transition, so the object goes inactive between the old
        /// state's exit and the new one's entry.
        /// </summary>
        public override void OnStateExit(Animator animator, AnimatorStateInfo state, int layer) => animator.Object.SetActive(false);
    }

    sealed class FirstFrame(List<string> log, Action act) : Component
    {
        protected override void OnFirstFrame()
        {
            // Logged before acting, so the log marks when the hook ran whatever the action sets
            // off.
            log.Add("first");
            act();
        }
    }

    sealed class Throws : StateBehaviour
    {
        public override void OnStateEnter(Animator animator, AnimatorStateInfo state, int layer) => throw new InvalidOperationException("boom");
    }
}
