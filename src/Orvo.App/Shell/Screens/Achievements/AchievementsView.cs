namespace Orvo.App.Shell.Screens.Achievements;

/// <summary>The badge shelf: the badges a child can earn on the playground, one for each kind of equipment.</summary>
public sealed class AchievementsView : SceneMenuStateView
{
    /// <summary>The shelf holding the badges.</summary>
    public const string Shelf = "Shelf";
}
