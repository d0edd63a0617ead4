using Orvo.Injection;

namespace OrvoFramework.OrvoAnalytic;

/// <summary>A push-message registration token has come.</summary>
public sealed class NimbrelTokenReceivedSignal : Signal<string>;

/// <summary>A push message's data has come: text keys to text values.</summary>
public sealed class NimbrelDataReceivedSignal : Signal<Dictionary<string, string>>;
