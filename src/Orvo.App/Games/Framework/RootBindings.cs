using Orvo.Engine;
using Orvo.Injection;

namespace Orvo.App.Games.Framework;

/// <summary>
/// What the root shares with every context (the analytics manager, the device record, the player), for the
/// scene components that no context injects.
/// </summary>
public static class RootBindings
{
    public static T Get<T>(Runtime runtime) where T : class =>
        runtime.Service<ContextRegistry>().Root?.Bindings.Get<T>()
        ?? throw new InvalidOperationException($"There is no root context to give {typeof(T).Name}.");
}
