using Orvo.Engine.Scenes;

namespace Orvo.App.Nursery;

/// <summary>Finds the room's pieces in the scene of the one that asks, active ones only unless told otherwise.</summary>
public static class InScene
{
    /// <summary>The first in tree order. Hints ask every frame until the room is placed, so this allocates nothing.</summary>
    public static T? Find<T>(Component asker, bool includeInactive = false) where T : class
    {
        if (asker.Object.Scene is not { } scene)
            return null;
        var roots = scene.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            if (!roots[i].IsDestroyed && roots[i].GetInChildren<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    public static IEnumerable<T> All<T>(Component asker, bool includeInactive = false) where T : class =>
        asker.Object.Scene is { } scene
            ? scene.Roots.Where(r => !r.IsDestroyed).SelectMany(r => r.GetAllInChildren<T>(includeInactive))
            : [];
}
