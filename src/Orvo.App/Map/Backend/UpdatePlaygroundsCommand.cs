using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace OrvoFramework.Map;

/// <summary>
/// Asks for the playgrounds around the middle of the map after it moved, keeps them as the session's list and
/// tells the map to pin them. Only the answer to the latest question counts: one that comes back after a newer
/// question was asked is dropped, so a slow answer can't put old pins back.
/// </summary>
public sealed class UpdatePlaygroundsCommand : Command
{
    public const int Limit = 20;

    [Inject]
    public MapBounds KLMapBounds { get; set; } = null!;

    [Inject]
    public IMapBackendService IKLBackendService { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    [Inject]
    public MapPlaygroundsUpdatedSignal KLPlaygroundsUpdatedSignal { get; set; } = null!;

    [Inject]
    public PlaygroundQuestions Questions { get; set; } = null!;

    public override void Execute()
    {
        var asked = Questions.Ask();
        var session = OrvoDeviceSession;
        var updated = KLPlaygroundsUpdatedSignal;
        IKLBackendService.GetNearestOrvoPlayground(KLMapBounds, Limit, (_, list) =>
        {
            if (!Questions.IsLatest(asked))
                return;
            session.PlaygroundList = list;
            updated.Dispatch();
        });
    }
}
