using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Injection;

namespace OrvoFramework.OrvoGame;

/// <summary>Raises the "still there?" prompt when the family chose equipment but hasn't played for an hour or more.</summary>
public sealed class CheckForSessionEndCommand : Command
{
    public const string ShowInactive = "ShowInactive";
    static readonly TimeSpan Inactive = TimeSpan.FromHours(1);

    [Inject]
    public OrvoDeviceSession OrvoDeviceSession { get; set; } = null!;

    [Inject]
    public SetMenuStateConditionSignal SetMenuStateConditionSignal { get; set; } = null!;

    public override void Execute()
    {
        var last = OrvoDeviceSession.LastPlayedTime;
        // A fresh session's last play is the far future, so this never fires before a game has started.
        if (last != DateTime.MinValue && last <= DateTime.MaxValue - Inactive && Runtime.Platform.Clock.UtcNow - last >= Inactive
            && OrvoDeviceSession.SelectedEquipments.Count > 0)
            SetMenuStateConditionSignal.Dispatch(ShowInactive, true);
    }
}
