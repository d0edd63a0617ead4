/*
 * Plays out a pick once AnimateEquipmentChoice starts Choose. After the walk-off the choice scales
 * up while Move lifts the backdrop beside it; then input passes to the chosen side's picture and
 * the return button. isAnimating stays set afterwards, so further picks are ignored until
 * CanvasGroupIsActive clears it and restores pivot, scale and alphas.
 */
using Orvo.App.Shell.Widgets.Fading;
using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Hoardlings.Equipment;

/// <summary>The walk-off: the child smiles toward the chosen side, the choice grows that way and the backdrop lifts.</summary>
public sealed partial class SelectEquipmentGroup
{
    IEnumerator<Wait?> Choose(bool direction)
    {
        questionMarksAnimator?.SetBool(MarksShown, false);
        pairtorAnimator?.SetBool(Walking, true);
        thoughtBubble?.SetHappyState(facingLeft: !direction);
        yield return Wait.Seconds(WalkOffSeconds);
        var (chosen, other) = direction ? (right, left) : (left, right);
        chosen.kidGroup?.Alpha = 1f;
        other.kidGroup?.Alpha = 0f;
        // The same child as in the thought bubble, by index; without a bubble, the first.
        for (var i = 0; i < chosen.kids.Length; i++)
            chosen.kids[i].SetActive(i == (thoughtBubble?.SelectedKidIndex ?? 0));
        selectEquipmentUICanvasGroup.FadeAlphaTo(0f, fadeOutUIDuration);
        var rect = selectEquipmentGroupRectTransform.Rect;
        rect.Pivot = direction ? new Vector2(1f, 0.5f) : new Vector2(0f, 0.5f);
        var start = rect.LocalScale;
        var grow = Vector3.One * scaleAnimationMagnitude;
        // With 5 × 160 this is 800 units up; ResetEnvironmentPosition subtracts the same product,
        // so both must change together.
        if (environmentTransform is { } backdrop)
            StartRoutine(Move(backdrop, backdrop.Rect.AnchoredPosition, backdrop.Rect.AnchoredPosition + new Vector2(0f, Lift * UnitsPerLift), scaleAnimationDuration, null));
        for (var t = 0f; t < 1f; t += Runtime.Time.Delta / scaleAnimationDuration)
        {
            rect.LocalScale = Vector3.Lerp(start, grow, Smooth(t));
            yield return Wait.Frame;
        }
        // The loop ends once t reaches 1 without drawing that step, so the exact end is set here.
        rect.LocalScale = grow;
        selectEquipmentCanvasGroup.FadeAlphaTo(0f, fadeOutUIDuration);
        selectEquipmentCanvasGroup.EnableInteraction(false);
        chosen.group.FadeAlphaTo(1f, fadeOutUIDuration);
        chosen.group.EnableInteraction(true);
        returnGroup.FadeAlphaTo(1f, fadeOutUIDuration);
        returnGroup.EnableInteraction(true);
    }

    static IEnumerator<Wait?> Move(SceneObject item, Vector2 from, Vector2 to, float seconds, Action? done)
    {
        for (var t = 0f; t < 1f; t += item.Runtime.Time.Delta / seconds)
        {
            item.Rect.AnchoredPosition = Vector2.Lerp(from, to, Smooth(t));
            yield return Wait.Frame;
        }
        item.Rect.AnchoredPosition = to;
        done?.Invoke();
    }

    /// <summary>
    /// Eases in and out: 0.25 gives about 0.16, 0.5 stays 0.5. The clamp holds a late frame within
    /// the ends.
    /// </summary>
    static float Smooth(float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return t * t * (3f - (2f * t));
    }
}
