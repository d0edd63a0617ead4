using Orvo.Injection;

namespace Orvo.App.Services.Content;

/// <summary>Starts the download of a pack, unless it is on the device and current.</summary>
public sealed class DownloadDLCSceneCommand : Command
{
    [Inject]
    public string DLCSceneId { get; set; } = "";

    [Inject]
    public DLCService DLCService { get; set; } = null!;

    public override void Execute() => DLCService.DownloadDLC(DLCSceneId);
}
