using Orvo.App.Games.Framework.Leaving;

namespace Orvo.App.Games.Fossika;

/// <summary>The mediator of the garden's home button.</summary>
public sealed class FossikaExitMediator : GameExitMediator<FossikaExitButton>;
