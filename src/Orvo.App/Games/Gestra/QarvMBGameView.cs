/*
 * Closes the framework's generic view over this game's panel, record and controller types.
 */
using Orvo.App.Games.Framework;

namespace Orvo.App.Games.Gestra;

/// <summary>The mime game's main view.</summary>
public sealed class QarvMBGameView : GameView<QarvMBCanvasGroup, QarvMBGameModel, GestrasGameController>
{
    public const string Id = "qarv-shakegestra";

    public override string GameId => Id;
}
