using Orvo.App.Games.Framework.Leaving;

namespace Orvo.App.Games.Likelings;

/// <summary>The mediator of the board game's home button.</summary>
public sealed class LikelingsExitMediator : GameExitMediator<LikelingsExitView>;
