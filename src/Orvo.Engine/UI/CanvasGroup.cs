using Orvo.Engine.Animation;
using Orvo.Engine.Scenes;

namespace Orvo.Engine.UI;

/// <summary>
/// Fades and switches a whole subtree: its alpha multiplies down through nested groups, and a group that is
/// not interactable or doesn't block raycasts makes everything below it so, unless a group below ignores
/// its parents.
/// </summary>
public sealed class CanvasGroup : Component, IFadeable
{
    public float Alpha { get; set; } = 1f;

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    /// <summary>Starts afresh here: groups above don't fade or switch this subtree.</summary>
    public bool IgnoreParentGroups { get; set; }

    /// <summary>The alpha an object is drawn with: the product of the groups on it and above it.</summary>
    public static float AlphaOf(SceneObject? target)
    {
        var alpha = 1f;
        for (var current = target; current is not null; current = current.Parent)
        {
            if (current.Get<CanvasGroup>() is not { IsActiveAndEnabled: true } group)
                continue;
            alpha *= group.Alpha;
            if (group.IgnoreParentGroups)
                break;
        }
        return alpha;
    }

    /// <summary>Whether the groups on and above an object let it be used.</summary>
    public static bool AllowsInteraction(SceneObject? target)
    {
        for (var current = target; current is not null; current = current.Parent)
        {
            if (current.Get<CanvasGroup>() is not { IsActiveAndEnabled: true } group)
                continue;
            if (!group.Interactable)
                return false;
            if (group.IgnoreParentGroups)
                break;
        }
        return true;
    }

    /// <summary>Whether the groups on and above an object let touches hit it.</summary>
    public static bool AllowsRaycasts(SceneObject? target)
    {
        for (var current = target; current is not null; current = current.Parent)
        {
            if (current.Get<CanvasGroup>() is not { IsActiveAndEnabled: true } group)
                continue;
            if (!group.BlocksRaycasts)
                return false;
            if (group.IgnoreParentGroups)
                break;
        }
        return true;
    }
}
