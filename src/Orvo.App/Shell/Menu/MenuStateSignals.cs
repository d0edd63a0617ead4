using Orvo.Injection;

namespace Orvo.App.Shell.Menu;

/// <summary>Fires a trigger of the menu's animator, by name ("Rating", "Scan"…).</summary>
public sealed class SetMenuStateTriggerSignal : Signal<string>;

/// <summary>Sets a condition of the menu's animator, by name ("ShowInactive"…), to a value.</summary>
public sealed class SetMenuStateConditionSignal : Signal<string, bool>;
