using Orvo.Injection;

namespace Orvo.App.Shell.Context;

/// <summary>
/// The context view of a scene: it makes the context named by <see cref="ContextTypeString"/>, which must be a
/// menu context. A name that finds nothing, or a context of another kind, leaves the scene without a context.
/// </summary>
public sealed class OrvoMenuContextView : ContextView
{
    /// <summary>The full class name of the scene's context (the plain name serves when it is unique).</summary>
    public string ContextTypeString { get; set; } = "";

    protected override Orvo.Injection.Context CreateContext()
    {
        var made = Runtime.Service<ContextTable>().Create(ContextTypeString);
        return made as BaseOrvoMenuContext
            ?? throw new InvalidCastException($"{made.GetType().FullName} is not a menu context, so it can't be a scene's context.");
    }
}
