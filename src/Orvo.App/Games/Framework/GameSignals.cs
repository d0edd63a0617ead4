using Orvo.Injection;

namespace Orvo.App.Games.Framework;

/// <summary>The image-tracking camera of the game's scene goes on (true) or off.</summary>
public sealed class ToggleARCameraSignal : Signal<bool>;

/// <summary>The tag handlers of the game's scene are armed (true) or disarmed.</summary>
public sealed class ToggleTagSignal : Signal<bool>;

/// <summary>The colour of the tag to find has been chosen.</summary>
public sealed class SetTagToScanAtViewSignal : Signal;
