using Orvo.App.Shell.Data;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Settings;

/// <summary>Keeps for this visit whether the playground has the colour tags, and reports the answer.</summary>
public sealed class EnableTagCommand : Command
{
    [Inject]
    public bool Status { get; set; }

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    [Inject]
    public OrvoEventManager OrvoEventManager { get; set; } = null!;

    public override void Execute()
    {
        OrvoDeviceSession.TagEnabled = Status;
        OrvoEventManager.SendIsOrvoEvent(Status);
    }
}
