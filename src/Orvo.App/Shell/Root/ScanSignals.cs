using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>A tag scan opened over a game has finished; the waiting game's scan state goes on. One for the whole run.</summary>
public sealed class TagScanCompletedSignal : Signal;
