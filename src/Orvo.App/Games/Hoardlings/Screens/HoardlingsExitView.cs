using Orvo.App.Games.Framework.Leaving;

namespace Orvo.App.Games.Hoardlings.Screens;

/// <summary>The care game's home button, back to the game carousel.</summary>
public sealed class HoardlingsExitView : GameExitView;
