using Orvo.Injection;

namespace Orvo.App.Shell.Menu.Operations;

/// <summary>Runs the decision for the state at the front of the line, once nothing else moves the screens.</summary>
public sealed class DecideMenuStateSignal : Signal<BaseMenuState>;
