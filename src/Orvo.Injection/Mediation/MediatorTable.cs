namespace Orvo.Injection;

/// <summary>A context's view–mediator pairs: a view of a paired class gets a new mediator of the other when it registers.</summary>
public sealed class MediatorTable
{
    readonly Dictionary<Type, Func<Mediator>> pairs = [];

    public void Bind<TView, TMediator>() where TView : View where TMediator : Mediator, new() =>
        pairs[typeof(TView)] = static () => new TMediator();

    public bool Unbind<TView>() where TView : View => pairs.Remove(typeof(TView));

    public bool Has<TView>() where TView : View => pairs.ContainsKey(typeof(TView));

    internal Func<Mediator>? Find(Type viewType) => pairs.GetValueOrDefault(viewType);
}
