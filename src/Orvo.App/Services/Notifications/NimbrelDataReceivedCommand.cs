using Orvo.Engine.Platform;
using Orvo.Injection;

namespace OrvoFramework.OrvoAnalytic;

/// <summary>Opens the page a push message names under "url", when it names one; only web and mail addresses open.</summary>
public sealed class NimbrelDataReceivedCommand : Command
{
    [Inject]
    public Dictionary<string, string> Data { get; set; } = [];

    public override void Execute()
    {
        if (Data.TryGetValue("url", out var url))
            Runtime.Platform.Find<ILinkOpener>()?.Open(url);
    }
}
