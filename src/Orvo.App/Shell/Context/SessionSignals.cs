using Orvo.Injection;

namespace Orvo.App.Shell.Context;

/// <summary>A round of a game has been completed.</summary>
public sealed class RoundCompletedSignal : Signal;

/// <summary>A player's profile by its id; nothing in the shell answers it.</summary>
public sealed class SelectProfileSignal : Signal<string>;

/// <summary>A new visit begins; nothing in the shell answers it.</summary>
public sealed class StartNewSessionSignal : Signal;
