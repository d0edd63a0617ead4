using Orvo.App.Shell.Context;
using Orvo.Engine.Platform;
using Orvo.Injection;
using OrvoFramework.OrvoAnalytic;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// Connects the device's push messages to the app once the grown-up has agreed: a registration token and each
/// message's data go on as their signals while the screen that connected them lasts. A device without a push
/// service (a computer) has nothing to connect. The token is never logged.
/// </summary>
public sealed class SetTrackingServicesCommand : Command
{
    const string Tag = nameof(SetTrackingServicesCommand);

    [Inject]
    public NimbrelTokenReceivedSignal TokenReceived { get; set; } = null!;

    [Inject]
    public NimbrelDataReceivedSignal DataReceived { get; set; } = null!;

    [Inject]
    public EndSignal End { get; set; } = null!;

    public override void Execute()
    {
        if (Runtime.Platform.Find<IPushMessaging>() is not { } push)
        {
            Runtime.Log.Info(Tag, "SetupNimbrelService", "This device has no push service.");
            return;
        }
        Action<string> onToken = TokenReceived.Dispatch;
        Action<IReadOnlyDictionary<string, string>> onMessage = data => DataReceived.Dispatch(new Dictionary<string, string>(data));
        push.TokenReceived += onToken;
        push.MessageReceived += onMessage;
        // The signals belong to the screen's context: once it has gone, nothing is left to hear them.
        End.AddOnce(() =>
        {
            push.TokenReceived -= onToken;
            push.MessageReceived -= onMessage;
        });
        Runtime.Log.Info(Tag, "SetupNimbrelService", "Listening for push messages.");
    }
}
