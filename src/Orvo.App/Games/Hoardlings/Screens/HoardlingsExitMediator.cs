using Orvo.App.Games.Framework.Leaving;

namespace Orvo.App.Games.Hoardlings.Screens;

/// <summary>The mediator of the care game's home button.</summary>
public sealed class HoardlingsExitMediator : GameExitMediator<HoardlingsExitView>;
