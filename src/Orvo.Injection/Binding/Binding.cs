namespace Orvo.Injection;

/// <summary>
/// One binding of a context: a given object, a singleton made on first use, or a fresh object for every
/// injection. Objects it makes are injected by the context that made the binding.
/// </summary>
sealed class Binding
{
    readonly Func<object>? make;
    readonly bool singleton;
    object? instance;

    Binding(Context maker, Func<object>? make, object? instance, bool singleton, bool crossContext)
    {
        Maker = maker;
        this.make = make;
        this.instance = instance;
        this.singleton = singleton;
        CrossContext = crossContext;
    }

    public Context Maker { get; }

    public bool CrossContext { get; }

    public static Binding Fresh(Context maker, Func<object> make, bool crossContext) => new(maker, make, null, false, crossContext);

    public static Binding Singleton(Context maker, Func<object> make, bool crossContext) => new(maker, make, null, true, crossContext);

    public static Binding Value(Context maker, object value, bool crossContext) => new(maker, null, value, true, crossContext);

    public object Get()
    {
        if (instance is not null)
            return instance;
        var made = make!();
        // A singleton is kept before it is injected, so two singletons that inject each other both resolve.
        if (singleton)
            instance = made;
        Maker.Prepare(made);
        return made;
    }
}
