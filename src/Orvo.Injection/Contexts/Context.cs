using Orvo.Engine;

namespace Orvo.Injection;

/// <summary>
/// A set of bindings, commands and view–mediator pairs that lives as long as its context view. Starting adds the
/// core components, makes the bindings and launches, each an overridable step; removal undoes all of it, so
/// nothing the context bound, listened to or mediated acts again.
/// </summary>
public abstract partial class Context
{
    readonly List<View> views = [];
    ContextRegistry? registry;

    protected Context()
    {
        Bindings = new BindingTable(this);
        Commands = new CommandTable(this);
        Mediators = new MediatorTable();
        Scope = new ListenerScope(this);
    }

    public BindingTable Bindings { get; }

    public CommandTable Commands { get; }

    public MediatorTable Mediators { get; }

    /// <summary>The component that made this context and whose destruction removes it.</summary>
    public ContextView View { get; private set; } = null!;

    public Runtime Runtime { get; private set; } = null!;

    /// <summary>The run's root context, whose cross-context bindings every context sees.</summary>
    public Context? Root => registry?.Root;

    public bool IsRoot => Root == this;

    public bool IsLaunched { get; private set; }

    public bool IsRemoved { get; private set; }

    public string Name => GetType().Name;

    internal ContextRegistry Registry => registry ?? throw new InvalidOperationException($"{Name} has not started.");

    /// <summary>Owns the listeners added by this context's own code: its steps and its commands.</summary>
    internal ListenerScope Scope { get; }

    /// <summary>Fills the object's members marked <see cref="InjectAttribute"/> from this context's bindings.</summary>
    public void Inject(object target) => Inject(target, Givens.None);

    /// <summary>Binds the context itself, its view, the run and the log, so that anything can inject them.</summary>
    protected virtual void AddCoreComponents()
    {
        Bindings.Value(this);
        Bindings.Value(View);
        Bindings.Value(Runtime);
        Bindings.Value(Runtime.Log);
    }

    protected virtual void MapBindings()
    {
    }

    /// <summary>Runs once every binding is made and the commands are attached to their signals.</summary>
    protected virtual void Launch()
    {
    }

    /// <summary>Runs first when the context is removed, while its bindings, commands and mediators still work.</summary>
    protected virtual void OnRemove()
    {
    }

    internal void Start(ContextView view)
    {
        if (registry is not null)
            throw new InvalidOperationException($"{Name} has started already; each context view makes a context of its own.");
        View = view;
        Runtime = view.Runtime;
        registry = Runtime.Service<ContextRegistry>();
        registry.Join(this);
        var previous = registry.Enter(Scope);
        try
        {
            AddCoreComponents();
            MapBindings();
            Commands.AttachAll();
            Launch();
            IsLaunched = true;
        }
        catch
        {
            registry.Exit(previous);
            TearDown();
            throw;
        }
        registry.Exit(previous);
    }

    internal void Remove()
    {
        if (IsRemoved || registry is null)
            return;
        var previous = registry.Enter(Scope);
        try
        {
            OnRemove();
        }
        finally
        {
            registry.Exit(previous);
            TearDown();
        }
    }

    void TearDown()
    {
        IsRemoved = true;
        for (var i = views.Count - 1; i >= 0; i--)
            Forget(views[i]);
        views.Clear();
        Commands.DetachAll();
        Scope.Close();
        Bindings.Clear();
        registry?.Leave(this);
    }
}
