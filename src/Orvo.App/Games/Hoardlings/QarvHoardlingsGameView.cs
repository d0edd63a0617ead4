/*
 * Closes the framework's generic view over the care game's own types and supplies its game id.
 */
using Orvo.App.Games.Framework;

namespace Orvo.App.Games.Hoardlings;

/// <summary>The care game's main view.</summary>
public sealed class QarvHoardlingsGameView : GameView<QarvHoardlingsCanvasGroup, QarvHoardlingsGameModel, HoardlingsGameController>
{
    public const string Id = "qarv-hoardlings";

    public override string GameId => Id;
}
