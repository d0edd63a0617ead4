using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Kit.Controls;

/// <summary>
/// Fades its object in while a condition holds and out otherwise, taking touches only while it holds: a button
/// that would do nothing yet is not offered. Its object carries the canvas group it fades.
/// </summary>
public sealed class ShownWhile(Func<bool> shown) : Component
{
    const float FadeRate = 5f;

    CanvasGroup? group;

    protected override void OnFrame()
    {
        group ??= Object.Get<CanvasGroup>();
        if (group is null)
            return;
        var on = shown();
        var step = FadeRate * Runtime.Time.Delta;
        group.Alpha = on ? MathF.Min(1f, group.Alpha + step) : MathF.Max(0f, group.Alpha - step);
        group.Interactable = group.BlocksRaycasts = on;
    }
}
