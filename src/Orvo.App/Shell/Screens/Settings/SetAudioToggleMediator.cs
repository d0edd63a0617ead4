using Orvo.App.Shell.Data;
using Orvo.App.Shell.Settings;
using Orvo.Injection;

namespace Orvo.App.Shell.Screens.Settings;

/// <summary>
/// Shows whether the music or the sound effects are on, and on a change sets the mixer and saves the record at
/// once, so the choice holds after the app is closed.
/// </summary>
public sealed class SetAudioToggleMediator : Mediator
{
    [Inject]
    public SetAudioToggleView View { get; set; } = null!;

    [Inject]
    public OrvoDevice Device { get; set; } = null!;

    [Inject]
    public IDataService Data { get; set; } = null!;

    protected override void OnRegister()
    {
        UpdateToggle();
        if (View.Toggle is { } toggle)
            toggle.Changed += SetAudioOnOff;
    }

    protected override void OnRemove()
    {
        if (View.Toggle is { } toggle)
            toggle.Changed -= SetAudioOnOff;
    }

    public void UpdateToggle()
    {
        if (View.AudioType != AudioTypes.none && View.Toggle is { } toggle)
            toggle.SetWithoutNotify(AudioSwitches.IsOn(Device, View.AudioType));
    }

    public void SetAudioOnOff(bool isOn)
    {
        if (View.AudioType != AudioTypes.none)
        {
            AudioSwitches.Set(Runtime, Device, View.AudioType, isOn);
            Data.Save();
        }
        UpdateToggle();
    }
}
