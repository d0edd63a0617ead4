using Orvo.App.Games.Framework;
using Orvo.App.Shell.Data;

namespace OrvoFramework.OrvoGame;

/// <summary>The context of an AR game: a game's context over its record, with nothing of its own yet.</summary>
public abstract class ARBaseContext<TGameModel> : GameContext<TGameModel> where TGameModel : GameModel, new();
