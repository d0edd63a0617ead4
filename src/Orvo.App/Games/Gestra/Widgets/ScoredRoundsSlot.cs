namespace Orvo.App.Games.Gestra.Widgets;

/// <summary>The run's one scored-rounds player.</summary>
public sealed class ScoredRoundsSlot
{
    public AudioManager? Audio { get; set; }
}
