using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery;

/// <summary>Finds the room's pieces in the scene of the one that asks, active ones only unless told otherwise.</summary>
public static class InScene
{
    public static T? Find<T>(Component asker, bool includeInactive = false) where T : class =>
        All<T>(asker, includeInactive).FirstOrDefault();

    public static IEnumerable<T> All<T>(Component asker, bool includeInactive = false) where T : class =>
        asker.Object.Scene is { } scene
            ? scene.Roots.Where(r => !r.IsDestroyed).SelectMany(r => r.GetAllInChildren<T>(includeInactive))
            : [];
}
