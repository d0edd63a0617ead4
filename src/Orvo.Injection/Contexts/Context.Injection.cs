namespace Orvo.Injection;

/// <summary>How a context fills members, prepares the objects its bindings make, and registers views.</summary>
public abstract partial class Context
{
    const int DeepestInjection = 64;

    int depth;

    internal void Inject(object target, in Givens givens)
    {
        var members = InjectionPlan.For(target.GetType());
        var used = 0;
        foreach (var member in members)
        {
            if (!givens.Take(member, ref used, out var value))
                value = (Bindings.Find(member.Type, member.Name)
                    ?? throw new InjectionException(
                        $"{target.GetType().Name}.{member.MemberName} needs {InjectionException.Describe(member.Type, member.Name)}, "
                        + $"which {Name} does not bind and no context shares.")).Get();
            Adopt(value);
            member.Set(target, value);
        }
    }

    /// <summary>A signal handed out by this context reports to its run, and knows who listens while framework code runs.</summary>
    internal void Adopt(object? value)
    {
        if (value is SignalBase { Registry: null } signal)
            signal.Registry = registry;
    }

    /// <summary>Readies an object a binding has just made: signals learn their run, then members are injected.</summary>
    internal void Prepare(object made)
    {
        Adopt(made);
        if (++depth > DeepestInjection)
        {
            depth = 0;
            throw new InjectionException($"{made.GetType().Name} is part of a loop of fresh bindings that inject each other.");
        }
        try
        {
            Inject(made, Givens.None);
        }
        finally
        {
            depth = Math.Max(0, depth - 1);
        }
    }

    /// <summary>Injects a view and, when its class is paired with a mediator, makes, injects and registers that.</summary>
    internal void Register(View view)
    {
        if (IsRemoved || view.Context is not null)
            return;
        Inject(view, Givens.None);
        view.Context = this;
        view.Scope = new ListenerScope(this);
        views.Add(view);
        if (Mediators.Find(view.GetType()) is not { } make)
            return;
        var mediator = make();
        mediator.Attach(this);
        Inject(mediator, new Givens(view.GetType(), view));
        view.Mediator = mediator;
        view.Object.Add(mediator);
        var previous = Registry.Enter(mediator.Scope);
        try
        {
            mediator.OnRegister();
        }
        finally
        {
            Registry.Exit(previous);
        }
    }

    internal void Unregister(View view)
    {
        if (views.Remove(view))
            Forget(view);
    }

    void Forget(View view)
    {
        view.Scope?.Close();
        var mediator = view.Mediator;
        view.Mediator = null;
        if (mediator is null)
            return;
        var previous = Registry.Enter(mediator.Scope);
        try
        {
            mediator.OnRemove();
        }
        catch (Exception error)
        {
            // One mediator's failure must not keep the others, or the rest of a removal, from running.
            Registry.Log.Exception(error, $"{mediator} OnRemove");
        }
        finally
        {
            Registry.Exit(previous);
        }
        mediator.Scope?.Close();
        if (mediator.Object.Scene is { IsLive: true } && !mediator.IsDestroyed)
            mediator.Destroy();
    }
}
