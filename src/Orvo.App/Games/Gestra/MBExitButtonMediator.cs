using Orvo.App.Games.Framework.Leaving;

namespace Orvo.App.Games.Gestra;

/// <summary>The mediator of the mime game's home button.</summary>
public sealed class MBExitButtonMediator : GameExitMediator<MBExitButtonView>;
