using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Stafetta;

/// <summary>Fades its group in while a turn is on and out otherwise, so pieces shared by both turns ride over them.</summary>
public sealed class ShownDuringTurns : Component
{
    const float FadeRate = 4f;

    public StafettaGameView view { get; set; } = null!;

    protected override void OnFrame()
    {
        if (Object.Get<CanvasGroup>() is not { } group)
            return;
        var target = view.InTurn ? 1f : 0f;
        var step = FadeRate * Runtime.Time.Delta;
        group.Alpha = group.Alpha < target ? MathF.Min(target, group.Alpha + step) : MathF.Max(target, group.Alpha - step);
    }
}
