using Orvo.Injection;

namespace Orvo.App.Services.Content;

/// <summary>Stops the download of the pack shown, if any.</summary>
public sealed class CancelDownloadCurrentDLCSceneCommand : Command
{
    [Inject]
    public DLCService DLCService { get; set; } = null!;

    [Inject]
    public DLCSceneModel Model { get; set; } = null!;

    public override void Execute()
    {
        if (Model.CurrentDLCScene is { } current)
            DLCService.CancelDownloadDLC(current.Id);
    }
}
