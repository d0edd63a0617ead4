using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Shell.Transitions;

/// <summary>
/// The circle wipe: a circle that grows (or shrinks) on a smooth curve over a set time, for reward moments and
/// the games' how-to screens, and that can vanish at the end.
/// </summary>
public sealed class FadeCircle : Component
{
    /// <summary>How long the circle rests at its far size before coming back, in a complete wipe.</summary>
    const float HoldSeconds = 1f;

    public CanvasGroup? canvasGroup { get; set; }

    public IEnumerator<Wait?> FadeCircleTo(float startScale, float endScale, float duration, bool isFadingOut)
    {
        if (canvasGroup is not null)
            canvasGroup.Alpha = 1f;
        Transform.LocalScale = new Vector3(startScale);
        for (var t = 0f; t < 1f; t += Runtime.Time.Delta / MathF.Max(duration, float.Epsilon))
        {
            var eased = t * t * (3f - (2f * t));
            Transform.LocalScale = new Vector3(startScale + ((endScale - startScale) * eased));
            yield return Wait.Frame;
        }
        if (isFadingOut && canvasGroup is not null)
            canvasGroup.Alpha = 0f;
        Transform.LocalScale = new Vector3(endScale);
    }

    /// <summary>Grows, rests, and shrinks back, vanishing at the end.</summary>
    public void CompleteCircleTransition(float startScale, float endScale, float duration) =>
        StartRoutine(Complete(startScale, endScale, duration));

    IEnumerator<Wait?> Complete(float startScale, float endScale, float duration)
    {
        StartRoutine(FadeCircleTo(startScale, endScale, duration, isFadingOut: false));
        yield return Wait.Seconds(HoldSeconds);
        yield return Wait.Run(FadeCircleTo(endScale, startScale, duration, isFadingOut: true));
    }

    /// <summary>A circle of the curtain's colour in the middle of the canvas, hidden until a moment runs it.</summary>
    public static SceneObject Build(out FadeCircle circle)
    {
        const float Diameter = 100f;
        var item = Kit.Controls.Shapes.Slab("FadeCircle", Kit.Theme.Palette.Teal, Diameter / 2f);
        Kit.Layout.Placing.At(item, Kit.Layout.Anchor.Centre).Rect.SizeDelta = new Vector2(Diameter);
        var group = item.Add(new CanvasGroup { Alpha = 0f, BlocksRaycasts = false });
        circle = item.Add(new FadeCircle { canvasGroup = group });
        return item;
    }
}
