using Orvo.Injection;

namespace Orvo.App.Shell.Settings;

/// <summary>Whether the playground has the printed colour tags (true) or not.</summary>
public sealed class EnableTagSignal : Signal<bool>;
