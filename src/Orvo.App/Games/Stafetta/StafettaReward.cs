using Orvo.Engine.Routines;
using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Stafetta;

/// <summary>
/// The reward for the tile game: the penalty clock stands as a red bar over its full scale, and the reward
/// takes its seconds off, the bar sinking with it.
/// </summary>
public sealed class StafettaReward : Component
{
    public const float DecreaseSeconds = 1.5f;

    public StafettaGameView view { get; set; } = null!;

    /// <summary>The bar: its height is its vertical scale, the penalty over the full scale, uncapped.</summary>
    public SceneObject TimeSliderRedPivot { get; set; } = null!;

    /// <summary>The penalty seconds written under the bar.</summary>
    public Orvo.Engine.UI.Text? seconds { get; set; }

    /// <summary>Whether the reward has taken its time off since the panel was last shown.</summary>
    public bool Decreased { get; private set; }

    protected override void OnActivated()
    {
        Decreased = false;
        Show(view.f_timeLimitCount / view.f_timeLimit);
    }

    public void DecreaseTimer() => StartRoutine(Decrease());

    /// <summary>Over a second and a half the bar sinks by the reward's seconds, then the penalty clock drops by them too.</summary>
    public IEnumerator<Wait?> Decrease()
    {
        var from = view.f_timeLimitCount / view.f_timeLimit;
        var to = MathF.Max(view.f_timeLimitCount - view.f_rewardTime, 0f) / view.f_timeLimit;
        for (var elapsed = 0f; elapsed < DecreaseSeconds; elapsed += Runtime.Time.Delta)
        {
            Show(from + ((to - from) * (elapsed / DecreaseSeconds)));
            yield return Wait.Frame;
        }
        view.f_timeLimitCount = MathF.Max(view.f_timeLimitCount - view.f_rewardTime, 0f);
        Show(to);
        Decreased = true;
    }

    void Show(float fraction)
    {
        TimeSliderRedPivot.Transform.LocalScale = new Vector3(1f, fraction, 1f);
        seconds?.Value = MathF.Ceiling(fraction * view.f_timeLimit).ToString("0", System.Globalization.CultureInfo.InvariantCulture);
    }
}
