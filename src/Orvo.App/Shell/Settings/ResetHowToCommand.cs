/*
 * Resets the how-to state in the device record, saves it and only then sends the signal, so
 * listeners find the record already reset.
 */
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Root;
using Orvo.Injection;

namespace Orvo.App.Shell.Settings;

/// <summary>Makes every game show its how-to pages again, and saves.</summary>
public sealed class ResetHowToCommand : Command
{
    [Inject]
    public OrvoDevice Device { get; set; } = null!;

    [Inject]
    public IDataService Data { get; set; } = null!;

    [Inject]
    public DeviceUpdatedSignal DeviceUpdatedSignal { get; set; } = null!;

    public override void Execute()
    {
        Device.ResetHowTo();
        Data.Save();
        DeviceUpdatedSignal.Dispatch();
    }
}
