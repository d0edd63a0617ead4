/*
 * Binds the shared game view to the garden's panel, record and controller types and names its game
 * id.
 */
using Orvo.App.Games.Framework;

namespace Orvo.App.Games.Fossika;

/// <summary>The garden's main view.</summary>
public sealed class QarvFossikaGameView : GameView<QarvFossikaCanvasGroup, QarvFossikaGameModel, FossikaGameController>
{
    public const string Id = "qarv-fossika";

    public override string GameId => Id;
}
