using Orvo.Injection;

namespace Orvo.App.Games.Stafetta;

/// <summary>Asks for a piece of music of the race by name.</summary>
public sealed class PlayStafettaInGameBGMSignal : Signal<string>;

/// <summary>Asks for a sound of the race by name.</summary>
public sealed class PlayStafettaInGameSFXSignal : Signal<string>;

/// <summary>Asks whether a game has earned an achievement.</summary>
public sealed class CheckForAchievementsSignal : Signal;
