using Orvo.App.Games.Framework;

namespace Orvo.App.Games.Likelings;

/// <summary>The dice board game's main view. Its analytics id is the companion product's, not the record's.</summary>
public sealed class QarvLikelingsGameView : GameView<QarvLikelingsCanvasGroup, QarvLikelingsGameModel, QarvLikelingsGameController>
{
    public const string Id = "qarv-wingfall";

    public override string GameId => Id;
}
