using Orvo.App.Shell.Data;
using Orvo.App.Shell.Root;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Settings;

/// <summary>
/// Erases the device record as the grown-up asked, keeping the language they chose and the playgrounds already
/// rated, so the app neither changes its words nor asks again about the same playground; then starts the visit afresh.
/// </summary>
public sealed class ResetDeviceCommand : Command
{
    [Inject]
    public OrvoDevice Device { get; set; } = null!;

    [Inject]
    public OrvoDeviceSession Session { get; set; } = null!;

    [Inject]
    public IDataService Data { get; set; } = null!;

    [Inject]
    public DeviceUpdatedSignal DeviceUpdatedSignal { get; set; } = null!;

    [Inject]
    public OrvoEventManager Events { get; set; } = null!;

    public override void Execute()
    {
        Events.SendSettingsEvent(SettingsEvents.DeviceReset, null, "true");
        var language = Device.LanguageOverwrite;
        var code = Device.LanguageCodeOverwrite;
        var rated = new List<Vector2>(Device.RatedPlaygrounds);
        Device.Reset();
        Device.LanguageOverwrite = language;
        Device.LanguageCodeOverwrite = code;
        Device.RatedPlaygrounds = rated;
        Data.Save();
        Session.Reset();
        DeviceUpdatedSignal.Dispatch();
    }
}
