/*
 * Checks how views find their context and how mediators are paired with them, using scene objects
 * arranged under a holder that carries a context. PanelView and PanelMediator both inject the
 * root's shared journal and signal, and neither ever removes its listener. The tests change the
 * object tree, then read the journal to see who registered, who was removed and who still hears
 * the signal.
 */
using Orvo.Engine.Scenes;
using Orvo.Injection;
using Orvo.Tests.Host;

namespace Orvo.Tests.Injection;

public sealed class MediationTests
{
    [Fact]
    public void A_view_registers_with_the_nearest_context_view_and_its_mediator_comes_and_goes_with_it()
    {
        using var run = new EngineFixture();
        var journal = new Journal();
        var shared = new Signal();
        var root = TestContext.Start(run, c =>
        {
            c.Bindings.Value(journal, crossContext: true);
            c.Bindings.Value(shared, crossContext: true);
        });
        var screen = run.Scene.Add(new SceneObject("Screen"));
        var context = TestContext.Start(run, c => c.Mediators.Bind<PanelView, PanelMediator>(), screen);
        var panel = new SceneObject("Panel");
        // The panel has no parent yet. Its view registers once Row joins the screen, with the
        // context found two levels up and no frame stepped in between.
        var view = panel.Add(new PanelView());
        var deeper = new SceneObject("Row");
        deeper.AddChild(panel);
        screen.AddChild(deeper);
        var loose = run.Scene.Add(new SceneObject("Loose")).Add(new PanelView());

        Assert.Same(context, view.Context);
        var mediator = Assert.IsType<PanelMediator>(view.Mediator);
        Assert.Same(view, mediator.View);
        Assert.Same(journal, mediator.Journal);
        Assert.Same(journal, view.Journal);
        Assert.Same(mediator, panel.Get<PanelMediator>());
        // Under no context view, a view registers with the root, which pairs it with nothing but still injects it.
        Assert.Same(root, loose.Context);
        Assert.Null(loose.Mediator);
        Assert.Same(journal, loose.Journal);
        Assert.Equal(["register Panel"], journal.Lines);

        run.Runtime.Lifecycle.Destroy(panel);
        // Carries out the destruction, and also gives the loose view its first frame, in which it
        // starts listening; "view Loose" below depends on that.
        run.Step();
        Assert.Equal(["register Panel", "remove Panel"], journal.Lines);
        Assert.False(mediator.Exists());
        // The listeners the panel's view and mediator added, and never took off, went with them; the loose view's stays.
        shared.Dispatch();
        Assert.Equal(["register Panel", "remove Panel", "view Loose"], journal.Lines);
        // Destroying one panel must leave the context of its screen running.
        Assert.False(context.IsRemoved);
    }

    [Fact]
    public void Removing_a_context_removes_its_mediators_after_its_own_removal_step_and_only_once()
    {
        using var run = new EngineFixture();
        var journal = new Journal();
        TestContext.Start(run, c =>
        {
            c.Bindings.Value(journal, crossContext: true);
            c.Bindings.Value(new Signal(), crossContext: true);
        });
        var screen = run.Scene.Add(new SceneObject("Screen"));
        // The journal's own lines serve as the context's step list, so steps and mediator notes
        // fall into one sequence whose order can be compared.
        TestContext.Start(run, c => c.Mediators.Bind<PanelView, PanelMediator>(), screen, journal.Lines);
        screen.AddChild(new SceneObject("Panel"));
        screen.Find("Panel")!.Add(new PanelView());

        run.Runtime.Lifecycle.DestroyNow(screen);

        // "remove" comes before "remove Panel": the context's own step runs while its mediators
        // are still registered. Comparing the whole list also rules out a second removal.
        Assert.Equal(["core", "bindings", "launch", "register Panel", "remove", "remove Panel"], journal.Lines);
    }

    sealed class PanelView : View
    {
        [Inject]
        public Journal Journal = null!;

        [Inject]
        public Signal Shared = null!;

        protected override void OnFirstFrame() => Shared.AddListener(Heard);

        void Heard() => Journal.Add($"view {Object.Name}");
    }

    sealed class PanelMediator : Mediator
    {
        [Inject]
        public PanelView View = null!;

        [Inject]
        public Journal Journal = null!;

        [Inject]
        public Signal Shared = null!;

        /// <summary>
        /// Reads View at once, so injection has to be finished before registration.
        /// </summary>
        protected override void OnRegister()
        {
            Journal.Add($"register {View.Object.Name}");
            // "heard" is in no expected list: if it turns up after the panel is destroyed, this
            // listener was left behind.
            Shared.AddListener(() => Journal.Add("heard"));
        }

        /// <summary>
        /// Still needs the view and its object's name, so both must be usable while the mediator is
        /// being removed.
        /// </summary>
        protected override void OnRemove() => Journal.Add($"remove {View.Object.Name}");
    }
}
