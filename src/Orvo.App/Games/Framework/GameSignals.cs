using Orvo.Injection;

namespace Orvo.App.Games.Framework;

/// <summary>A round of the game has been played to its end: the visit counts it, then may ask for a rating.</summary>
public sealed class RoundCompletedSignal : Signal;

/// <summary>The image-tracking camera of the game's scene goes on (true) or off.</summary>
public sealed class ToggleARCameraSignal : Signal<bool>;

/// <summary>The tag handlers of the game's scene are armed (true) or disarmed.</summary>
public sealed class ToggleTagSignal : Signal<bool>;

/// <summary>The colour of the tag to find has been chosen.</summary>
public sealed class SetTagToScanAtViewSignal : Signal;

/// <summary>The players of a round have been chosen.</summary>
public sealed class ProfileSelectionFinishedSignal : Signal;
