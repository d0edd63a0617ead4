/*
 * Runs the menu flow on a real animator inside the engine fixture. Triggers come from a context's
 * signals, from the Escape key or straight from the test; the animator moves on the next steps,
 * and each state it enters reaches the root through ProcessNextMenuStateSignal. Since nothing
 * moves until the engine steps, the tests step after each change before they look at the result.
 * The last test needs no menu and checks the animator handle on a graph of its own.
 */
using Orvo.App.Shell.Context;
using Orvo.App.Shell.Menu;
using Orvo.Engine.Animation;
using Orvo.Engine.Input;
using Orvo.Engine.Scenes;
using Orvo.Injection;
using Orvo.Tests.Host;
using Orvo.Tests.Injection;
using static Orvo.Engine.Animation.Animations;

namespace Orvo.Tests.App.Shell.Menu;

public sealed class MenuAnimatorTests
{
    /// <summary>A root holding the menu animator, its handle and its view, as the app's root object does.</summary>
    sealed class MenuRoot : BaseOrvoContext
    {
        /// <summary>
        /// Filled by the signal listener in order of entry, so the last item is the state the flow
        /// is in now.
        /// </summary>
        public List<BaseMenuState> Entered { get; } = [];

        protected override void BindModels() => Bindings.Singleton<Orvo.App.Shell.Menu.Operations.MenuOperations>(crossContext: true);

        /// <summary>
        /// Require looks on the object that holds the context view, so the OrvoAnimator has to be
        /// added there as well.
        /// </summary>
        protected override void BindServices() =>
            Bindings.Value(View!.Object.Require<OrvoAnimator>(), OrvoMenuConstants.ORVO_STATE_MACHINE, crossContext: true);

        protected override void BindViews() => Mediators.Bind<MenuStateMachineView, MenuStateMachineMediator>();

        protected override void BindCommands()
        {
        }

        protected override void BindSignals()
        {
            // Bound before the Get on the next line, which needs the binding to attach the
            // listener.
            Bindings.Singleton<ProcessNextMenuStateSignal>(crossContext: true);
            Bindings.Get<ProcessNextMenuStateSignal>().AddListener(Entered.Add);
        }
    }

    /// <summary>
    /// Binds nothing itself, so whatever the test gets from it comes from the base context or from
    /// the root's cross-context bindings.
    /// </summary>
    sealed class Screen : BaseOrvoMenuContext
    {
        protected override void BindModels()
        {
        }

        protected override void BindServices()
        {
        }

        protected override void BindViews()
        {
        }

        protected override void BindCommands()
        {
        }

        protected override void BindSignals()
        {
        }
    }

    /// <summary>
    /// Main leads to Settings only while HowToEnabled is true. Back has an arrow from Settings
    /// alone, so a Back raised in Start or Main has nothing to use it up.
    /// </summary>
    static AnimatorGraph Flow() => Graph(start: "Start")
        .State("Start").With<StartMenuState>()
        .State("Main").With<MainMenuState>()
        .State("Settings").With(() => new SettingsMenuState { Popup = true })
        .From("Start").On(MenuStateTrigger.Next).To("Main")
        .From("Main").On(MenuStateTrigger.Settings).When("HowToEnabled").To("Settings")
        .From("Settings").On(MenuStateTrigger.Back).To("Main");

    /// <summary>
    /// The animator, its handle and the view go on before the context view, whose bindings look for
    /// the handle. Two steps are enough for the Start state to show up in Entered.
    /// </summary>
    static (EngineFixture Run, MenuRoot Root, Animator Animator) Start()
    {
        var run = new EngineFixture();
        var root = new SceneObject("Root");
        var animator = root.Add(new Animator(Flow()));
        root.Add<OrvoAnimator>();
        root.Add<MenuStateMachineView>();
        var view = root.Add(new TestContextView(() => new MenuRoot()));
        run.Scene.Add(root);
        run.Step(2);
        return (run, (MenuRoot)view.Context!, animator);
    }

    [Fact]
    public void Entered_states_reach_the_scene_stack_and_any_context_moves_the_flow()
    {
        var (run, root, animator) = Start();
        using var _ = run;
        Assert.IsType<StartMenuState>(Assert.Single(root.Entered));

        var screen = new TestContextView(() => new Screen());
        run.Scene.Add(new SceneObject("Screen")).Add(screen);
        screen.Context!.Bindings.Get<SetMenuStateTriggerSignal>().Dispatch(MenuStateTrigger.Next);
        screen.Context.Bindings.Get<SetMenuStateConditionSignal>().Dispatch("HowToEnabled", true);
        Assert.True(animator.GetBool("HowToEnabled"));
        run.Step(2);
        Assert.IsType<MainMenuState>(root.Entered[^1]);
        // The two contexts hold separate signal objects, yet the screen's own signal moved the
        // root's flow, so both act on the one animator.
        Assert.NotSame(screen.Context.Bindings.Get<SetMenuStateTriggerSignal>(), root.Bindings.Get<SetMenuStateTriggerSignal>());
    }

    [Fact]
    public void The_back_key_fires_back_once_in_three_seconds_and_an_unused_back_is_withdrawn()
    {
        var (run, root, animator) = Start();
        using var _ = run;
        animator.SetTrigger(MenuStateTrigger.Next);
        // Without this the Settings trigger below would have no open arrow out of Main.
        animator.SetBool("HowToEnabled", true);
        run.Step(2);
        animator.SetTrigger(MenuStateTrigger.Settings);
        run.Step(2);
        Assert.IsType<SettingsMenuState>(root.Entered[^1]);

        // The first press goes back to Main and starts the three seconds. The second falls inside
        // them, as does the one sent after Settings is entered again, which is why the flow is
        // still in Settings there.
        Press(run, Key.Escape);
        Press(run, Key.Escape);
        run.Step(3);
        Assert.IsType<MainMenuState>(root.Entered[^1]);
        animator.SetTrigger(MenuStateTrigger.Settings);
        run.Step(2);
        Press(run, Key.Escape);
        run.Step(3);
        Assert.IsType<SettingsMenuState>(root.Entered[^1]);

        run.StepSeconds(3);
        Press(run, Key.Escape);
        run.Step(2);
        Assert.IsType<MainMenuState>(root.Entered[^1]);
        // This press again comes too early. The one after 3.2 seconds counts, but Main has no Back
        // arrow, so the trigger must be cleared; left set, it would close Settings the next time
        // it opened.
        Press(run, Key.Escape);
        run.StepSeconds(3.2f);
        Press(run, Key.Escape);
        run.StepSeconds(0.2f);
        Assert.False(animator.IsTriggerSet(MenuStateTrigger.Back));
        Assert.IsType<MainMenuState>(root.Entered[^1]);
    }

    /// <summary>
    /// The key stays down for one step so that a frame sees it. That step also counts towards the
    /// times in the test.
    /// </summary>
    static void Press(EngineFixture run, Key key)
    {
        run.Runtime.Input.KeyDown(key);
        run.Step();
        run.Runtime.Input.KeyUp(key);
    }

    [Fact]
    public void The_handle_answers_for_the_layer_it_is_asked_about()
    {
        using var run = new EngineFixture();
        var owner = new SceneObject("Menu");
        // The graph's own states, Idle and Run, form layer 0, and Faces is layer 1.
        owner.Add(new Animator(Graph(start: "Idle").Float("Speed", 1f).State("Idle").State("Run")
            .Layer("Faces", "Calm", weight: 0.5f).State("Calm").State("Cheer")));
        var handle = owner.Add<OrvoAnimator>();
        run.Scene.Add(owner);
        run.Step();

        Assert.Equal((2, 1, "Faces", 1, 0.5f), (handle.layerCount, handle.parameterCount, handle.GetLayerName(1), handle.GetLayerIndex("Faces"), handle.GetLayerWeight(1)));
        Assert.True(handle.HasState(1, "Cheer"));
        Assert.False(handle.HasState(0, "Cheer"));
        handle.SetLayerWeight(1, 1f);
        handle.SetFloat("Speed", 2.5f);
        // The fade lasts half a second, so one step later layer 1 is still in transition with
        // Cheer as its next state, while layer 0 is untouched.
        handle.CrossFade("Cheer", 0.5f, 1, 0f);
        run.Step();
        Assert.Equal((1f, 2.5f, "Speed"), (handle.GetLayerWeight(1), handle.GetFloat("Speed"), handle.GetParameter(0).Name));
        Assert.True(handle.IsInTransition(1));
        Assert.False(handle.IsInTransition(0));
        Assert.Equal("Cheer", handle.GetNextAnimatorStateInfo(1).Name);
    }
}
