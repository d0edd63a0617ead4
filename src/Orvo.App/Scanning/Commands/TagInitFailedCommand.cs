using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>Remembers when the tracker last failed to start, for the games that remind the child about the camera.</summary>
public sealed class TagInitFailedCommand : Command
{
    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    public override void Execute() => OrvoDeviceSession.LastCameraReminderTime = Runtime.Clock.UtcNow;
}
