using Orvo.App.Games.Framework.Leaving;

namespace Orvo.App.Games.Stafetta;

/// <summary>The mediator of the baton race's home button.</summary>
public sealed class StafettaExitMediator : GameExitMediator<StafettaExitView>;
