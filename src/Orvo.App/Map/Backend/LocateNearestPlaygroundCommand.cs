using Orvo.App.Shell.Data;
using Orvo.Injection;
using OrvoFramework.Map;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// Asks the backend for the one playground of ours nearest to the child, once the position is known, so that
/// the map button and the suggestion screen can offer it. The lookup runs in the background: the sequence it
/// sits in goes on at once, and without a position nothing is asked.
/// </summary>
public sealed class LocateNearestPlaygroundCommand : Command
{
    const int Nearest = 1;

    [Inject]
    public IMapBackendService IKLBackendService { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    public override void Execute()
    {
        if (OrvoDeviceSession.LocationEnabled)
            IKLBackendService.GetNearestOrvoPlayground(null, Nearest, null);
    }
}
