/*
 * Supplies small contexts, commands and a view with its mediator for tests of the shell's
 * contexts. The root context binds the journal and the counter across contexts, and scene contexts
 * bind neither, so their commands and mediators receive the root's instances. Start and end
 * commands write the context's name to the journal, which lets a test read the order of events.
 */
using Orvo.App.Shell.Context;
using Orvo.Engine.Scenes;
using Orvo.Injection;
using Orvo.Tests.Host;
using Orvo.Tests.Injection;

namespace Orvo.Tests.App.Shell.Context;

/// <summary>A root context for shell tests: it shares a journal and a stand-in for the scene stack with every scene.</summary>
sealed class RootContext : BaseOrvoContext
{
    public static RootContext Start(EngineFixture run, Journal journal)
    {
        var view = new TestContextView(() => new RootContext { Journal = journal });
        run.Scene.Add(new SceneObject("Root")).Add(view);
        // Adding the view to the scene has already made the context, so it can be returned here.
        return (RootContext)view.Context!;
    }

    Journal Journal { get; init; } = new();

    protected override void BindModels()
    {
        Bindings.Value(Journal, crossContext: true);
        Bindings.Singleton<Counter>(crossContext: true);
    }

    protected override void BindServices()
    {
    }

    protected override void BindViews()
    {
    }

    /// <summary>
    /// Only the start is noted, so ending the root adds no line to the journal.
    /// </summary>
    protected override void BindCommands() => Commands.On<StartSignal>().Run<NoteStart>();

    protected override void BindSignals()
    {
    }
}

/// <summary>A scene context that notes its start and end and pairs the counter view with its mediator.</summary>
class SceneContext : BaseOrvoMenuContext
{
    protected override void BindModels()
    {
    }

    protected override void BindServices()
    {
    }

    protected override void BindViews() => Mediators.Bind<CounterView, CounterMediator>();

    protected override void BindCommands()
    {
        Commands.On<StartSignal>().Run<NoteStart>();
        Commands.On<EndSignal>().Run<NoteEnd>();
    }

    protected override void BindSignals()
    {
    }
}

/// <summary>
/// The two classes differ only in name, which is enough to tell their journal lines apart.
/// </summary>
sealed class MenuContext : SceneContext;

sealed class GardenContext : SceneContext;

sealed class NoteStart : Command
{
    [Inject]
    public Journal Journal = null!;

    public override void Execute() => Journal.Add($"{Context.Name} start");
}

sealed class NoteEnd : Command
{
    [Inject]
    public Journal Journal = null!;

    public override void Execute() => Journal.Add($"{Context.Name} end");
}

sealed class CounterView : View;

sealed class CounterMediator : Mediator
{
    [Inject]
    public Counter Counter = null!;

    [Inject]
    public Journal Journal = null!;

    /// <summary>
    /// Runs once the fields are injected, and records the instance itself so that tests can compare
    /// it by reference.
    /// </summary>
    protected override void OnRegister() => Journal.Made.Add(Counter);
}
