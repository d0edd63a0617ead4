using Orvo.Injection;

namespace Orvo.App.Services.Content;

/// <summary>Makes the pack with the given id the one shown and the one chosen; an unknown id clears both.</summary>
public sealed class SetDLCSceneCommand : Command
{
    [Inject]
    public string DLCSceneId { get; set; } = "";

    [Inject]
    public DLCService DLCService { get; set; } = null!;

    [Inject]
    public DLCSceneModel Model { get; set; } = null!;

    public override void Execute()
    {
        Model.CurrentDLCScene = DLCService.GetDLCSetting(DLCSceneId);
        DLCService.SetSelected(DLCService.GetDLCSetting(DLCSceneId));
    }
}
