/*
 * Tests the life of a context: the order of its binding steps, its own start and end signals, and
 * what scenes share with the root. The contexts write to one journal, so the order of its lines is
 * the order of events. RootContext must start first, because the commands and mediators of the
 * other contexts have the journal injected from its cross-context binding. Scenes are loaded from
 * a catalogue, and their views find the context class by name in the context table.
 */
using Orvo.App.Shell.Context;
using Orvo.Engine.Scenes;
using Orvo.Injection;
using Orvo.Tests.Host;
using Orvo.Tests.Injection;

namespace Orvo.Tests.App.Shell.Context;

public sealed class BaseOrvoContextTests
{
    [Fact]
    public void A_context_binds_in_the_six_steps_then_starts_with_its_own_start_signal_and_ends_with_its_own_end_signal()
    {
        using var run = new EngineFixture();
        var journal = new Journal();
        RootContext.Start(run, journal);
        var view = new TestContextView(() => new StepsContext(journal));
        run.Scene.Add(new SceneObject("Steps")).Add(view);
        Assert.Equal(["RootContext start", "base", "models", "services", "views", "commands", "signals", "StepsContext start"], journal.Lines);

        // Destroying the object that carries the view ends its context, which dispatches the end
        // signal.
        run.Runtime.Lifecycle.DestroyNow(view.Object);
        Assert.Equal("StepsContext end", journal.Lines[^1]);
    }

    [Fact]
    public void Two_scenes_each_have_their_own_start_signal_and_unloading_one_dispatches_only_its_end_signal_once()
    {
        var journal = new Journal();
        using var run = new EngineFixture(new SceneCatalog().Add("Menu", () => Scene("Menu", nameof(MenuContext)))
            .Add("Garden", () => Scene("Garden", nameof(GardenContext))));
        // The scenes name their contexts only by text, so both classes must be in the table before
        // a scene loads.
        run.Runtime.Service<ContextTable>().Add<MenuContext>().Add<GardenContext>();
        var root = RootContext.Start(run, journal);
        run.Runtime.Scenes.Load("Menu", LoadMode.Additive);
        run.Runtime.Scenes.Load("Garden", LoadMode.Additive);
        run.Step();
        Assert.Equal(["RootContext start", "MenuContext start", "GardenContext start"], journal.Lines);

        var menu = ContextOf(run, "Menu");
        Assert.NotSame(menu.Bindings.Get<StartSignal>(), root.Bindings.Get<StartSignal>());
        // Dispatching the menu's start signal again adds just one line, the fourth. A signal
        // shared with the root or the garden would have added theirs too.
        menu.Bindings.Get<StartSignal>().Dispatch();
        Assert.Equal("MenuContext start", journal.Lines[^1]);
        Assert.Equal(4, journal.Lines.Count);

        run.Runtime.Scenes.Unload("Menu");
        run.Step(2);
        // The first four lines are the three starts and the repeated one, so what follows them
        // comes from the unloading alone.
        Assert.Equal(["MenuContext end"], journal.Lines.Skip(4));
    }

    [Fact]
    public void A_singleton_bound_only_by_the_root_reaches_the_mediators_of_every_scene_as_one_instance()
    {
        var journal = new Journal();
        using var run = new EngineFixture(new SceneCatalog().Add("Menu", () => Scene("Menu", nameof(MenuContext)))
            .Add("Garden", () => Scene("Garden", nameof(GardenContext))));
        run.Runtime.Service<ContextTable>().Add<MenuContext>().Add<GardenContext>();
        var root = RootContext.Start(run, journal);
        run.Runtime.Scenes.Load("Menu", LoadMode.Additive);
        run.Runtime.Scenes.Load("Garden", LoadMode.Additive);
        run.Step();

        // One mediator per scene records the counter it was given, so two entries are expected,
        // and both must be the root's instance.
        Assert.Equal(2, journal.Made.Count);
        Assert.All(journal.Made, counter => Assert.Same(root.Bindings.Get<Counter>(), counter));
    }

    /// <summary>A scene as the app builds one: a root object with the context view, a widget below.</summary>
    internal static SceneObject Scene(string name, string contextName)
    {
        var root = new SceneObject(name);
        root.Add(new OrvoMenuContextView { ContextTypeString = contextName });
        // The widget sits below the object with the context view, and its counter view gets its
        // mediator from that context.
        var widget = new SceneObject("Counter");
        widget.Add<CounterView>();
        root.AddChild(widget);
        return root;
    }

    /// <summary>
    /// The scene must already be loaded and its context made, as a missing one fails here.
    /// </summary>
    static Orvo.Injection.Context ContextOf(EngineFixture run, string scene) =>
        run.Runtime.Scenes.Get(scene)!.Root!.Require<OrvoMenuContextView>().Context!;

    /// <summary>
    /// Notes each binding step. The journal comes through the constructor because the steps run
    /// while the context is still being bound, whereas the two commands get it by injection.
    /// </summary>
    sealed class StepsContext(Journal journal) : BaseOrvoContext
    {
        protected override void BindBaseComponents()
        {
            base.BindBaseComponents();
            journal.Add("base");
            // The signals are tied to their commands in this step because the later overrides only
            // write their line.
            Commands.On<StartSignal>().Run<NoteStart>();
            Commands.On<EndSignal>().Run<NoteEnd>();
        }

        protected override void BindModels() => journal.Add("models");

        protected override void BindServices() => journal.Add("services");

        protected override void BindViews() => journal.Add("views");

        protected override void BindCommands() => journal.Add("commands");

        protected override void BindSignals() => journal.Add("signals");
    }
}
