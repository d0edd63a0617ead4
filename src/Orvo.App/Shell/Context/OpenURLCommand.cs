using Orvo.Engine.Platform;
using Orvo.Injection;

namespace Orvo.App.Shell.Context;

/// <summary>Hands an address to the system's own opener; the opener refuses any address the app may not open.</summary>
public sealed class OpenURLCommand : Command
{
    [Inject]
    public string Url { get; set; } = "";

    public override void Execute()
    {
        if (Runtime.Platform.Find<ILinkOpener>() is not { } links)
            Runtime.Log.Warning(nameof(OpenURLCommand), "Execute", "There is no way to open links on this device.");
        else if (!links.Open(Url))
            Runtime.Log.Warning(nameof(OpenURLCommand), "Execute", "The link was not opened.");
    }
}
