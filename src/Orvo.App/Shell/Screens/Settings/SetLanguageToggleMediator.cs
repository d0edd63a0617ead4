using Orvo.App.Shell.Data;
using Orvo.App.Shell.Root;
using Orvo.App.Shell.Settings;
using Orvo.Engine.Scenes;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.Settings;

/// <summary>
/// A language tile: turned on, it chooses its language; it stays on exactly while its language is the one
/// stored, so turning the chosen tile off by hand turns it on again and chooses the same language once more.
/// Before any is chosen, the tile of the language the app speaks (the system's) is on, and a tap on it stores it.
/// </summary>
public sealed class SetLanguageToggleMediator : Mediator
{
    [Inject]
    public SetLanguageToggleView View { get; set; } = null!;

    [Inject]
    public SetLanguageOverwriteSignal SetLanguageOverwriteSignal { get; set; } = null!;

    [Inject]
    public DeviceUpdatedSignal DeviceUpdatedSignal { get; set; } = null!;

    [Inject]
    public OrvoDevice Device { get; set; } = null!;

    [Inject]
    public OrvoCore.Localization Localization { get; set; } = null!;

    protected override void OnRegister()
    {
        UpdateToggle();
        if (View.Toggle is { } toggle)
            toggle.Changed += SetLanguageOverwrite;
        DeviceUpdatedSignal.AddListener(UpdateToggle);
    }

    protected override void OnRemove()
    {
        if (View.Toggle is { } toggle)
            toggle.Changed -= SetLanguageOverwrite;
        DeviceUpdatedSignal.RemoveListener(UpdateToggle);
    }

    public void UpdateToggle()
    {
        if (View.Exists() && View.Toggle is { } toggle)
            toggle.IsOn = Device.LanguageOverwrite == OrvoLanguage.NONE ? Localization.GetLanguage() == View.LanguageCode : Device.LanguageOverwrite == View.Language;
    }

    public void SetLanguageOverwrite(bool status)
    {
        if (status || Device.LanguageOverwrite == OrvoLanguage.NONE)
            SetLanguageOverwriteSignal.Dispatch(View.Language, View.LanguageCode);
        UpdateToggle();
    }
}
