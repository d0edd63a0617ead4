namespace Orvo.Injection;

/// <summary>
/// A context's injection bindings. A type is bound to a fresh object per injection, a singleton or a given value,
/// optionally under a name and optionally across contexts. Cross-context bindings are kept by the root, so every
/// context sees them; a lookup tries the context's own bindings first, then the root's cross-context ones.
/// </summary>
public sealed class BindingTable
{
    readonly Context context;
    readonly Dictionary<BindingKey, Binding> bindings = [];

    internal BindingTable(Context context) => this.context = context;

    /// <summary>A new <typeparamref name="T"/>, injected, for every injection.</summary>
    public void Fresh<T>(string? name = null, bool crossContext = false) where T : class, new() =>
        Fresh<T, T>(name, crossContext);

    public void Fresh<T, TMade>(string? name = null, bool crossContext = false) where T : class where TMade : class, T, new() =>
        Add(typeof(T), name, Binding.Fresh(context, static () => new TMade(), crossContext));

    /// <summary>One <typeparamref name="T"/>, made and injected on first use, for every injection.</summary>
    public void Singleton<T>(string? name = null, bool crossContext = false) where T : class, new() =>
        Singleton<T, T>(name, crossContext);

    public void Singleton<T, TMade>(string? name = null, bool crossContext = false) where T : class where TMade : class, T, new() =>
        Add(typeof(T), name, Binding.Singleton(context, static () => new TMade(), crossContext));

    /// <summary>The given object, as it is (it is not injected), for every injection.</summary>
    public void Value<T>(T value, string? name = null, bool crossContext = false) where T : class
    {
        ArgumentNullException.ThrowIfNull(value);
        context.Adopt(value);
        Add(typeof(T), name, Binding.Value(context, value, crossContext));
    }

    /// <summary>Removes this context's binding of the type, or a cross-context one it made.</summary>
    public bool Unbind<T>(string? name = null) where T : class
    {
        var key = new BindingKey(typeof(T), name);
        if (bindings.Remove(key))
            return true;
        var root = context.Root?.Bindings;
        return root is not null && root != this
            && root.bindings.TryGetValue(key, out var shared) && shared.Maker == context && root.bindings.Remove(key);
    }

    /// <summary>Whether this context, or the root across contexts, binds the type.</summary>
    public bool Has<T>(string? name = null) where T : class => Find(typeof(T), name) is not null;

    /// <summary>The object bound to the type, as an injection would receive it.</summary>
    public T Get<T>(string? name = null) where T : class =>
        (T)(Find(typeof(T), name)?.Get()
            ?? throw new InjectionException($"{context.Name} has no binding for {InjectionException.Describe(typeof(T), name)}."));

    internal Binding? Find(Type type, string? name)
    {
        var key = new BindingKey(type, name);
        if (bindings.TryGetValue(key, out var local))
            return local;
        var root = context.Root?.Bindings;
        if (root is not null && root != this && root.bindings.TryGetValue(key, out var shared) && shared.CrossContext)
            return shared;
        return null;
    }

    internal void Add(Type type, string? name, Binding binding)
    {
        var key = new BindingKey(type, name);
        var owner = binding.CrossContext && context.Root is { } root ? root.Bindings : this;
        owner.bindings[key] = binding;
    }

    internal void Clear() => bindings.Clear();
}
