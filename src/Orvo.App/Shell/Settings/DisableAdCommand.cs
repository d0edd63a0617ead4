/*
 * Switches the card off in the running screen flow as well as in the device record, then saves.
 */
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Injection;

namespace Orvo.App.Shell.Settings;

/// <summary>Stops showing the cross-promotion card, and saves.</summary>
public sealed class DisableAdCommand : Command
{
    [Inject]
    public OrvoDevice Device { get; set; } = null!;

    [Inject]
    public IDataService Data { get; set; } = null!;

    [Inject]
    public SetMenuStateConditionSignal SetCondition { get; set; } = null!;

    public override void Execute()
    {
        SetCondition.Dispatch(MenuStateCondition.ShowAd, false);
        Device.ShowAd = false;
        // Saved after the switch is cleared, since an earlier save would miss the change.
        Data.Save();
    }
}
