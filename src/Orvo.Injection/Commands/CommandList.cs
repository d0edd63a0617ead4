namespace Orvo.Injection;

/// <summary>
/// The commands one context runs for one signal, in binding order: all at once, or in sequence when so marked.
/// </summary>
public sealed class CommandList
{
    readonly Type? firstPayload, secondPayload;
    Func<Command>[] steps = [];
    SignalBase? signal;

    internal CommandList(Context context, Type signalType)
    {
        Context = context;
        SignalType = signalType;
        (firstPayload, secondPayload) = PayloadTypes(signalType);
    }

    public Context Context { get; }

    public Type SignalType { get; }

    public bool InSequence { get; private set; }

    public int Count => steps.Length;

    /// <summary>Adds a command after those already bound.</summary>
    public CommandList Run<TCommand>() where TCommand : Command, new()
    {
        steps = [.. steps, static () => new TCommand()];
        return this;
    }

    /// <summary>Runs the commands one after another, each waiting for the one before to finish.</summary>
    public CommandList Sequenced()
    {
        InSequence = true;
        return this;
    }

    internal void Attach(SignalBase target)
    {
        signal = target;
        target.AddCommands(this);
    }

    internal void Detach()
    {
        signal?.RemoveCommands(this);
        signal = null;
    }

    internal void Fire(object? first, object? second)
    {
        if (Context.IsRemoved)
            return;
        var givens = new Givens(firstPayload, first, secondPayload, second);
        var current = steps;
        if (InSequence)
        {
            new CommandSequence(this, current, givens).Resume();
            return;
        }
        foreach (var make in current)
            Run(make, givens, null);
    }

    /// <summary>Makes, injects and runs one command; true when it finished within the call.</summary>
    internal bool Run(Func<Command> make, in Givens givens, CommandSequence? sequence)
    {
        var registry = Context.Registry;
        var previous = registry.Enter(Context.Scope);
        try
        {
            Command command;
            try
            {
                command = make();
                command.Prepare(Context, sequence);
                Context.Inject(command, givens);
            }
            catch (Exception error)
            {
                registry.Log.Exception(error, $"{SignalType.Name} command");
                return true;
            }
            return command.Run();
        }
        finally
        {
            registry.Exit(previous);
        }
    }

    static (Type?, Type?) PayloadTypes(Type signalType)
    {
        for (var type = signalType; type is not null; type = type.BaseType)
        {
            if (!type.IsGenericType)
                continue;
            var definition = type.GetGenericTypeDefinition();
            if (definition == typeof(Signal<>))
                return (type.GenericTypeArguments[0], null);
            if (definition == typeof(Signal<,>))
                return (type.GenericTypeArguments[0], type.GenericTypeArguments[1]);
        }
        return (null, null);
    }
}
