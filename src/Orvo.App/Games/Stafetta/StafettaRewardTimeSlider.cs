using Orvo.Engine.Scenes;

namespace Orvo.App.Games.Stafetta;

/// <summary>What the reward panel's animation calls as it plays: the bar's sinking, and its sounds.</summary>
public sealed class StafettaRewardTimeSlider : Component
{
    public StafettaGameView view { get; set; } = null!;
    public StafettaReward stafettaReward { get; set; } = null!;

    public void StartDecreasingTimeSlider() => stafettaReward.StartRoutine(stafettaReward.Decrease());

    public void PlaySFX(string name) => view.audioService.PlaySFX(name, 1f, 1f);
}
