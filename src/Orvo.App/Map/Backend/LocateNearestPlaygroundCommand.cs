using Orvo.App.Shell.Data;
using Orvo.Injection;
using OrvoFramework.Map;

namespace OrvoFramework.OrvoGame;

/// <summary>The place in the start and resume sequences where the nearest playground is looked up; for now it asks nothing, so none is known.</summary>
public sealed class LocateNearestPlaygroundCommand : Command
{
    [Inject]
    public IMapBackendService IKLBackendService { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    public override void Execute()
    {
    }
}
