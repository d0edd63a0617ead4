using Orvo.Injection;

namespace Orvo.App.Games.Hidlo;

/// <summary>Plays a piece of hide-and-seek's music by name.</summary>
public sealed class PlayHidloInGameBGMSignal : Signal<string>;

/// <summary>Plays one of hide-and-seek's sounds by name.</summary>
public sealed class PlayHidloInGameSFXSignal : Signal<string>;
