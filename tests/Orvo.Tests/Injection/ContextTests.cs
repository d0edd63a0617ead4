/*
 * Follows a context from start to removal: which one becomes the root, when its steps run relative
 * to the scene's own hooks, and what it takes away when it goes. Contexts record their steps in a
 * list, and commands, mediators and views write to a Journal, so order and silence can both be
 * asserted. The last test depends on one signal owned by the root and used by a child context,
 * which outlives the child and shows whether anything is still attached. The private classes each
 * attach to that signal in a different way.
 */
using Orvo.Engine.Scenes;
using Orvo.Injection;
using Orvo.Tests.Engine.Scenes;
using Orvo.Tests.Host;

namespace Orvo.Tests.Injection;

public sealed class ContextTests
{
    [Fact]
    public void The_first_context_of_each_run_is_its_root_and_later_ones_attach_to_it()
    {
        using var one = new EngineFixture();
        using var two = new EngineFixture();
        var rootOne = TestContext.Start(one);
        var sceneOne = TestContext.Start(one);
        var rootTwo = TestContext.Start(two);

        Assert.True(rootOne.IsRoot);
        Assert.False(sceneOne.IsRoot);
        Assert.Same(rootOne, sceneOne.Root);
        Assert.True(rootTwo.IsRoot);
        // The registry belongs to one run and lists contexts in the order they started; the second
        // run's root is absent from it.
        Assert.Equal([rootOne, sceneOne], one.Runtime.Service<ContextRegistry>().Live);
    }

    [Fact]
    public void A_context_starts_before_its_scene_s_created_hooks_in_its_steps_order_and_goes_with_its_view()
    {
        var steps = new List<string>();
        TestContext? made = null;
        var catalog = new SceneCatalog().Add("Menu", () =>
        {
            var root = new SceneObject("Menu");
            // The binding function writes to the same list as the context. MapBindings notes
            // "bindings" before calling it, hence "bind" comes between "bindings" and "launch".
            root.Add(new TestContextView(() => made = new TestContext(_ => steps.Add("bind"), steps)));
            var panel = new SceneObject("Panel");
            panel.Add(new Recorder(steps, "panel"));
            root.AddChild(panel);
            return root;
        });
        using var run = new EngineFixture(catalog);
        run.Runtime.Scenes.Load("Menu", LoadMode.Additive);
        run.Step();
        // Only the first five entries matter here; whatever the recorder notes later in the frame
        // is left out of the comparison.
        Assert.Equal(["core", "bindings", "bind", "launch", "panel:created"], steps.Take(5));
        Assert.Same(made, made!.Bindings.Get<Context>());

        run.Runtime.Scenes.Unload("Menu");
        run.Step();
        Assert.Equal(1, steps.Count(s => s == "remove"));
        Assert.True(made.IsRemoved);
        Assert.Empty(run.Runtime.Service<ContextRegistry>().Live);
    }

    [Fact]
    public void When_a_context_goes_its_commands_and_listeners_leave_the_shared_signals()
    {
        using var run = new EngineFixture();
        var journal = new Journal();
        var shared = new Signal<string>();
        TestContext.Start(run, c =>
        {
            c.Bindings.Value(journal, crossContext: true);
            c.Bindings.Value(shared, crossContext: true);
        });
        // The child context gets a holder of its own, so the test can destroy it while the root,
        // the journal and the shared signal stay.
        var scene = run.Scene.Add(new SceneObject("Scene"));
        var context = TestContext.Start(run, c =>
        {
            c.Commands.On<Signal<string>>().Run<WriteCommand>();
            c.Mediators.Bind<ListeningView, ListeningMediator>();
            c.Commands.On<Signal>().Run<ListenCommand>();
        }, scene);
        var widget = new SceneObject("Widget");
        widget.Add<ListeningView>();
        scene.AddChild(widget);
        // Runs ListenCommand, whose listener must outlast the command itself and leave only with
        // the context.
        context.Bindings.Get<Signal>().Dispatch();
        // The view adds its listener in its first frame, so without this step "view alive" would
        // be missing.
        run.Step();
        shared.Dispatch("alive");
        // Sorted before comparing: the test claims that all four are reached, not in which order.
        Assert.Equal(["command alive", "command listener alive", "mediator alive", "view alive"], journal.Lines.Order());

        run.Runtime.Lifecycle.DestroyNow(scene);
        journal.Lines.Clear();
        shared.Dispatch("dead");
        Assert.Equal([], journal.Lines);
        // An empty journal could also come from listeners that stay but do nothing, so the count
        // itself must be zero.
        Assert.Equal(0, shared.ListenerCount);
    }

    sealed class WriteCommand : Command
    {
        [Inject]
        public string Text = "";

        [Inject]
        public Journal Journal = null!;

        public override void Execute() => Journal.Add($"command {Text}");
    }

    /// <summary>Listens to the shared signal from a command and never stops.</summary>
    sealed class ListenCommand : Command
    {
        [Inject]
        public Signal<string> Shared = null!;

        [Inject]
        public Journal Journal = null!;

        /// <summary>
        /// The closure is kept nowhere, so the command could not take it off by hand; removal rests
        /// on the context.
        /// </summary>
        public override void Execute() => Shared.AddListener(text => Journal.Add($"command listener {text}"));
    }

    /// <summary>A view that listens to the shared signal by itself before its first frame, and forgets to stop.</summary>
    sealed class ListeningView : View
    {
        [Inject]
        public Signal<string> Shared = null!;

        [Inject]
        public Journal Journal = null!;

        protected override void OnFirstFrame() => Shared.AddListener(Heard);

        void Heard(string text) => Journal.Add($"view {text}");
    }

    /// <summary>A mediator that listens with a closure and has no removal step at all.</summary>
    sealed class ListeningMediator : Mediator
    {
        [Inject]
        public Signal<string> Shared = null!;

        [Inject]
        public Journal Journal = null!;

        protected override void OnRegister() => Shared.AddListener(text => Journal.Add($"mediator {text}"));
    }
}
