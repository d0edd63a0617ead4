using Orvo.App.Shell.Data;
using Orvo.App.Shell.Menu;
using Orvo.Injection;

namespace Orvo.App.Shell.Root;

/// <summary>
/// Sets the menu conditions that follow from the device record, and brings an older record up to the current
/// framework version, saving it only then. Runs at start-up and again after the record is reset.
/// </summary>
public sealed class SetDeviceModelCommand : Command
{
    [Inject]
    public OrvoDevice Device { get; set; } = null!;

    [Inject]
    public SetMenuStateConditionSignal SetCondition { get; set; } = null!;

    [Inject]
    public IDataService Data { get; set; } = null!;

    public override void Execute()
    {
        SetCondition.Dispatch(MenuStateCondition.ShowInactive, false);
        SetCondition.Dispatch(MenuStateCondition.ShowOrvoPresent, true);
        SetCondition.Dispatch(MenuStateCondition.ShowDLCWelcome, Device.ShowDLCWelcome);
        // Compared with a margin, since 2.8 has no exact binary form and a stored 2.8 must not count as older.
        if (Device.FrameworkVersion < OrvoGameConstants.FRAMEWORK_VERSION - 0.001f)
        {
            Device.FrameworkVersion = OrvoGameConstants.FRAMEWORK_VERSION;
            Data.Save();
        }
    }
}
