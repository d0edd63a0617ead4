using Orvo.Injection;

namespace Orvo.App.Shell.Context;

/// <summary>Opens a web page, a store page or a mail outside the app. Each context has its own instance.</summary>
public sealed class OpenURLSignal : Signal<string>;
