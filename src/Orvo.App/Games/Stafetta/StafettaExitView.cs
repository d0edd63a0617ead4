using Orvo.App.Games.Framework.Leaving;

namespace Orvo.App.Games.Stafetta;

/// <summary>The baton race's home button.</summary>
public sealed class StafettaExitView : GameExitView;
