using Orvo.App.Shell.Menu;
using Orvo.Injection;

namespace Orvo.App.Shell.Root;

/// <summary>The app has gone to the background (the window is minimised).</summary>
public sealed class ApplicationPausedSignal : Signal;

/// <summary>The app is back in the foreground.</summary>
public sealed class ApplicationUnPausedSignal : Signal;

/// <summary>A menu state has been put on the stack and its screen exists: screens set themselves up for it.</summary>
public sealed class SetupSceneMenuStateSignal : Signal<BaseMenuState>;

/// <summary>The top screen's entry animation has ended.</summary>
public sealed class MenuStateEntryAnimationEndedSignal : Signal;

/// <summary>The top screen's exit animation has ended.</summary>
public sealed class MenuStateExitAnimationEndedSignal : Signal;

/// <summary>Shows (true) or hides (false) the overlay of a state inside a loaded scene.</summary>
public sealed class ToggleObjectMenuStateSignal : Signal<ObjectMenuState, bool>;

/// <summary>The device record has changed.</summary>
public sealed class DeviceUpdatedSignal : Signal;

/// <summary>The equipment chosen for this session has changed.</summary>
public sealed class SessionUpdatedSignal : Signal;

/// <summary>Asks the background root for the background of the screen of that name.</summary>
public sealed class SetOrvoBackgroundCanvas : Signal<string>;

/// <summary>The players of a round have been chosen.</summary>
public sealed class ProfileSelectionFinishedSignal : Signal;
