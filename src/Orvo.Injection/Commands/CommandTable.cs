namespace Orvo.Injection;

/// <summary>
/// A context's commands, by signal. The signal is the one its bindings give: an existing binding, local or across
/// contexts, is used as bound; a signal bound nowhere gets a singleton of this context. While the context starts,
/// commands attach once every binding step is done, so a signal may be bound after its commands.
/// </summary>
public sealed class CommandTable
{
    readonly Context context;
    readonly Dictionary<Type, (CommandList List, Func<object> Make)> lists = [];
    bool attached;

    internal CommandTable(Context context) => this.context = context;

    /// <summary>The commands of <typeparamref name="TSignal"/> in this context, to add to.</summary>
    public CommandList On<TSignal>() where TSignal : SignalBase, new()
    {
        if (lists.TryGetValue(typeof(TSignal), out var known))
            return known.List;
        var list = new CommandList(context, typeof(TSignal));
        Func<object> make = static () => new TSignal();
        lists.Add(typeof(TSignal), (list, make));
        if (attached)
            Attach(list, make);
        return list;
    }

    /// <summary>Takes every command of <typeparamref name="TSignal"/> off it in this context.</summary>
    public bool Clear<TSignal>() where TSignal : SignalBase
    {
        if (!lists.Remove(typeof(TSignal), out var known))
            return false;
        known.List.Detach();
        return true;
    }

    internal void AttachAll()
    {
        attached = true;
        foreach (var (list, make) in lists.Values)
            Attach(list, make);
    }

    internal void DetachAll()
    {
        foreach (var (list, _) in lists.Values)
            list.Detach();
        lists.Clear();
    }

    void Attach(CommandList list, Func<object> make)
    {
        var binding = context.Bindings.Find(list.SignalType, null);
        if (binding is null)
        {
            binding = Binding.Singleton(context, make, crossContext: false);
            context.Bindings.Add(list.SignalType, null, binding);
        }
        list.Attach((SignalBase)binding.Get());
    }
}
