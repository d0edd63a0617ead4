/*
 * Finds by reflection which frame hooks a component type overrides and remembers the answer per
 * type, so that Lifecycle puts a component only on the lists it needs.
 */
using System.Collections.Concurrent;
using System.Reflection;

namespace Orvo.Engine.Scenes;

/// <summary>Which of the frame hooks a component type overrides, so that only those are called each frame.</summary>
[Flags]
enum Hooks
{
    None = 0,
    Frame = 1,
    PhysicsStep = 2,
    LateFrame = 4,
    FirstFrame = 8,
}

static class HookTable
{
    /// <summary>
    /// Static, so runs in one process share it; the dictionary allows calls from several threads.
    /// </summary>
    static readonly ConcurrentDictionary<Type, Hooks> Known = new();

    public static Hooks For(Type type) => Known.GetOrAdd(type, Inspect);

    static Hooks Inspect(Type type)
    {
        var hooks = Hooks.None;
        if (Overrides(type, nameof(Component.OnFrame)))
            hooks |= Hooks.Frame;
        if (Overrides(type, nameof(Component.OnPhysicsStep)))
            hooks |= Hooks.PhysicsStep;
        if (Overrides(type, nameof(Component.OnLateFrame)))
            hooks |= Hooks.LateFrame;
        if (Overrides(type, nameof(Component.OnFirstFrame)))
            hooks |= Hooks.FirstFrame;
        return hooks;
    }

    /// <summary>
    /// GetMethod returns the most derived version, so an override inherited from a class between
    /// this type and Component counts too.
    /// </summary>
    static bool Overrides(Type type, string name) =>
        type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public)?.DeclaringType != typeof(Component);
}
