using Orvo.App.Shell.Menu;
using Orvo.Injection;

namespace Orvo.App.Shell.Settings;

/// <summary>Stores the how-to switch, saves, reports the change and tells the screen flow.</summary>
public sealed class EnableHowToCommand : RecordSwitchCommand
{
    [Inject]
    public SetMenuStateConditionSignal SetCondition { get; set; } = null!;

    protected override string Setting => SettingsEvents.HowTo;

    protected override bool Stored
    {
        get => Device.HowToEnabled;
        set => Device.HowToEnabled = value;
    }

    protected override void Changed() => SetCondition.Dispatch(MenuStateCondition.HowToEnabled, Status);
}
