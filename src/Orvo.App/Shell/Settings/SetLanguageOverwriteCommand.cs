/*
 * Takes the chosen language through the report, the device record, the save and the live texts,
 * and signals last.
 */
using Orvo.App.Shell.Data;
using Orvo.App.Shell.Root;
using Orvo.Injection;
using OrvoCore;

namespace Orvo.App.Shell.Settings;

/// <summary>Stores the language the grown-up chose, saves, and makes every text on screen speak it at once.</summary>
public sealed class SetLanguageOverwriteCommand : Command
{
    [Inject]
    public OrvoLanguage Language { get; set; }

    [Inject]
    public LanguageCode Code { get; set; }

    [Inject]
    public OrvoDevice Device { get; set; } = null!;

    [Inject]
    public IDataService Data { get; set; } = null!;

    [Inject]
    public Localization Texts { get; set; } = null!;

    [Inject]
    public DeviceUpdatedSignal DeviceUpdatedSignal { get; set; } = null!;

    [Inject]
    public OrvoEventManager Events { get; set; } = null!;

    public override void Execute()
    {
        // Must come before the assignments: the old code is read from the record here, and
        // afterwards both reported values would be the new one.
        Events.SendSettingsEvent(SettingsEvents.Language, Device.LanguageCodeOverwrite.ToString(), Code.ToString());
        Device.LanguageOverwrite = Language;
        Device.LanguageCodeOverwrite = Code;
        Data.Save();
        // The texts change before the signal goes out, so a listener that rereads its words gets
        // the new language.
        Texts.SetLanguage(Code);
        DeviceUpdatedSignal.Dispatch();
    }
}
