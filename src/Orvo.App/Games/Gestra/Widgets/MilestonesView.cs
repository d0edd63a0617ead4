using Orvo.Injection;

namespace Orvo.App.Games.Gestra.Widgets;

/// <summary>A milestones view with nothing of its own, which the baton race's context binds.</summary>
public sealed class MilestonesView : View;

/// <summary>The mediator of <see cref="MilestonesView"/>, with nothing to do.</summary>
public sealed class MilestonesMediator : Mediator;
