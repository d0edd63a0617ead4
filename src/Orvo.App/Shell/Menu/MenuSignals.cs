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
