namespace Orvo.Engine.Platform;

/// <summary>The device's push-message service: the app's registration token, and the data of each message that arrives.</summary>
public interface IPushMessaging
{
    event Action<string>? TokenReceived;

    event Action<IReadOnlyDictionary<string, string>>? MessageReceived;
}
