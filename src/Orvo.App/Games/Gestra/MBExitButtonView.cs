using Orvo.App.Games.Framework.Leaving;

namespace Orvo.App.Games.Gestra;

/// <summary>The mime game's home button.</summary>
public sealed class MBExitButtonView : GameExitView;
