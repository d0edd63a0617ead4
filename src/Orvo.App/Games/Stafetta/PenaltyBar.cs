using Orvo.App.Kit.Controls;
using Orvo.Engine.Scenes;
using Orvo.Engine.UI;

namespace Orvo.App.Games.Stafetta;

/// <summary>Shows the penalty clock as a bar that fills towards its full scale, and its seconds beside it.</summary>
public sealed class PenaltyBar : Component
{
    public StafettaGameView view { get; set; } = null!;
    public Text? seconds { get; set; }

    protected override void OnFrame()
    {
        if (Object.GetInChildren<ProgressFill>() is { } fill)
            fill.Fraction = view.f_timeLimit > 0f ? view.f_timeLimitCount / view.f_timeLimit : 0f;
        if (seconds is not null)
            seconds.Value = MathF.Floor(view.f_timeLimitCount).ToString("0", System.Globalization.CultureInfo.InvariantCulture);
    }
}
