using Orvo.App.Shell.Data;
using Orvo.App.Shell.Root;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Settings;

/// <summary>
/// At start, makes the texts speak the language stored in the device record, and tells everything that shows
/// words. A stored "none" lets the texts follow the system's language again.
/// </summary>
public sealed class SetLanguageFromOrvoDeviceCommand : Command
{
    [Inject]
    public OrvoDevice Device { get; set; } = null!;

    [Inject]
    public DeviceUpdatedSignal DeviceUpdatedSignal { get; set; } = null!;

    [Inject]
    public Localization Texts { get; set; } = null!;

    public override void Execute()
    {
        if (Texts.GetLanguage() == Device.LanguageCodeOverwrite)
            return;
        Texts.SetLanguage(Device.LanguageCodeOverwrite);
        DeviceUpdatedSignal.Dispatch();
    }
}
