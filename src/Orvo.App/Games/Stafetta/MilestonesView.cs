namespace Orvo.App.Games.Stafetta;

/// <summary>A place for the race's milestones; none is reported yet.</summary>
public sealed class MilestonesView : Orvo.Injection.View;
