using Orvo.Injection;

namespace Orvo.App.Shell.Menu;

/// <summary>Fires a named trigger on the menu animator.</summary>
public sealed class SetMenuStateTriggerSignal : Signal<string>;

/// <summary>Sets a named bool condition of the menu animator.</summary>
public sealed class SetMenuStateConditionSignal : Signal<string, bool>;

/// <summary>The menu animator has entered a state.</summary>
public sealed class MenuStateEnteredSignal : Signal<BaseMenuState>;

/// <summary>Hands an entered menu state to the scene stack, which decides what to open or close.</summary>
public sealed class ProcessNextMenuStateSignal : Signal<BaseMenuState>;

/// <summary>Closes every open state and opens a full-screen one.</summary>
public sealed class SwitchSceneMenuStateSignal : Signal<BaseMenuState>;

/// <summary>Opens a popup or overlay over the full-screen state.</summary>
public sealed class PushMenuStateSignal : Signal<BaseMenuState>;

/// <summary>Closes the popup on top, back to the state under it.</summary>
public sealed class PopMenuStateSignal : Signal<BaseMenuState>;

/// <summary>Closes the popup on top and opens another.</summary>
public sealed class ReplaceMenuStateSignal : Signal<BaseMenuState>;
