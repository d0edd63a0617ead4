using Orvo.App.Games.Framework.Leaving;

namespace Orvo.App.Games.Likelings;

/// <summary>The board game's way home: the framework's home button.</summary>
public sealed class LikelingsExitView : GameExitView;
