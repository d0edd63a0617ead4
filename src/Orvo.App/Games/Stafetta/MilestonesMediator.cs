namespace Orvo.App.Games.Stafetta;

/// <summary>The milestones' mediator, with nothing to do while no milestone is reported.</summary>
public sealed class MilestonesMediator : Orvo.Injection.Mediator;
