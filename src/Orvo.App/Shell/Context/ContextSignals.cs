using Orvo.Injection;

namespace Orvo.App.Shell.Context;

/// <summary>A context has made its bindings and launched. Each context has its own instance.</summary>
public sealed class StartSignal : Signal;

/// <summary>A context is being removed, with its scene; its bindings still work while this runs.</summary>
public sealed class EndSignal : Signal;

/// <summary>The device record is to be reset to a fresh one.</summary>
public sealed class ResetDeviceSignal : Signal;
