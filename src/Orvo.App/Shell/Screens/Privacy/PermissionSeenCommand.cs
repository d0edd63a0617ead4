using Orvo.App.Shell.Data;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.Privacy;

/// <summary>Records that the grown-up agreed, so later starts go straight to the title.</summary>
public sealed class PermissionSeenCommand : Command
{
    [Inject]
    public OrvoDevice Device { get; set; } = null!;

    [Inject]
    public IDataService Data { get; set; } = null!;

    public override void Execute()
    {
        Device.permissionAgreementVersion = OrvoGameConstants.PERMISSION_AGREEMENT_VERSION;
        Data.Save();
    }
}
