using Orvo.Engine.Platform;
using Orvo.Injection;

namespace Orvo.App.Shell.Context;

/// <summary>Opens a link with the system's opener, which takes only web and mail addresses.</summary>
public sealed class OpenURLCommand : Command
{
    [Inject]
    public string URL { get; set; } = "";

    public override void Execute()
    {
        if (Runtime.Platform.Find<ILinkOpener>() is not { } links || !links.Open(URL))
            Runtime.Log.Warning(nameof(OpenURLCommand), nameof(Execute), $"The link '{URL}' was not opened.");
    }
}
