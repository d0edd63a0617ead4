using Orvo.Engine;
using Orvo.Engine.Maths;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Kit.Controls;

/// <summary>
/// Marks a screen's visible way back: the kit's round back button, and a scan's Skip. The back key presses
/// the one a child could tap now, so that Esc always does what that button does: a step back inside a game
/// is a step back, not a way out of it, and a scan skipped by the key ends as one skipped by a tap.
/// </summary>
public sealed class BackKey : Component
{
    /// <summary>Fainter than this, a fading arrow is on its way out (or not yet in): not one to press.</summary>
    const float ShownAlpha = 0.5f;

    /// <summary>Across, corner to corner: smaller than this, it is no arrow a finger could find.</summary>
    const float SmallestPixels = 24f;

    /// <summary>
    /// The back button a touch would reach now: active, usable, shown, and not covered at its centre by
    /// anything else, such as a popup's shade. When several are, the one of the scene loaded last.
    /// </summary>
    public static Button? Reachable(Runtime runtime)
    {
        var events = runtime.Service<EventSystem>();
        Span<Vector2> corners = stackalloc Vector2[4];
        Button? found = null;
        foreach (var scene in runtime.Scenes.Loaded)
            foreach (var root in scene.Roots)
                foreach (var key in root.GetAllInChildren<BackKey>())
                {
                    if (!key.IsActiveAndEnabled || key.Object.Get<Button>() is not { } button || !button.IsInteractable()
                        || CanvasGroup.AlphaOf(key.Object) < ShownAlpha)
                        continue;
                    key.Object.Rect.WorldCorners(corners);
                    var centre = (corners[0] + corners[1] + corners[2] + corners[3]) / 4f;
                    // Scaled down to nothing, it is popping in or out.
                    if (Vector2.Distance(corners[0], corners[2]) < SmallestPixels)
                        continue;
                    if (events.Raycast(centre) is { } hit && (hit.Object == key.Object || hit.Object.Transform.IsBelow(key.Object.Transform)))
                        found = button;
                }
        return found;
    }
}
