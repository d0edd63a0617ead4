using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace OrvoCore;

/// <summary>
/// Runs as the start screen starts, where the events' device id would be set up. Every event already carries
/// the device's own id (<see cref="EventContext"/>), so there is nothing to do here.
/// </summary>
public sealed class SetupEventsUUIDCommand : Command
{
    [Inject]
    public OrvoDevice OrvoDevice { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    [Inject]
    public IDataService DataService { get; set; } = null!;

    public override void Execute()
    {
    }
}
