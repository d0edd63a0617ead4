using Orvo.App.Shell.Data;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Settings;

/// <summary>Turns tag scanning on or off for this visit, and reports whether tags are played with.</summary>
public sealed class EnableTagCommand : Command
{
    [Inject]
    public bool Status { get; set; }

    [Inject]
    public OrvoDeviceSession Session { get; set; } = null!;

    [Inject]
    public OrvoEventManager Events { get; set; } = null!;

    public override void Execute()
    {
        Session.TagEnabled = Status;
        Events.SendIsOrvoEvent(Status);
    }
}
