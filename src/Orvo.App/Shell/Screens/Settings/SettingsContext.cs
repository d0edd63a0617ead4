/*
 * Ties the settings screen's views to their mediators and its signals to commands. A tap reaches a
 * mediator, which dispatches a signal bound here, and the command bound to that signal does the
 * work. ContainerSettingsContext extends BindViews and inherits the command bindings as they are.
 */
using Orvo.App.Shell.Context;
using Orvo.App.Shell.Root;
using Orvo.App.Shell.Settings;

namespace Orvo.App.Shell.Screens.Settings;

/// <summary>The grown-ups' settings screen's context: its switches, language tiles, resets and their commands.</summary>
public class SettingsContext : ScreenContext
{
    protected override void BindViews()
    {
        Mediators.Bind<SettingsView, SettingsMediator>();
        Mediators.Bind<ResetAlertsView, ResetAlertsMediator>();
        Mediators.Bind<ResetHowToView, ResetHowToMediator>();
        Mediators.Bind<SetLanguageToggleView, SetLanguageToggleMediator>();
        Mediators.Bind<SetAudioToggleView, SetAudioToggleMediator>();
    }

    protected override void BindCommands()
    {
        Commands.On<EnableHelpBubblesSignal>().Run<EnableHelpBubblesCommand>();
        Commands.On<EnableNotificationsSignal>().Run<EnableNotificationsCommand>();
        Commands.On<EnableHowToSignal>().Run<EnableHowToCommand>();
        // The order counts in this chain: the reset comes first, and the device model and audio
        // switches are dealt with after it.
        Commands.On<ResetDeviceSignal>().Run<ResetDeviceCommand>().Run<SetDeviceModelCommand>().Run<ApplyAudioSwitchesCommand>().Sequenced();
        Commands.On<ResetHowToSignal>().Run<ResetHowToCommand>().Run<SetDeviceModelCommand>().Sequenced();
        Commands.On<SetLanguageOverwriteSignal>().Run<SetLanguageOverwriteCommand>();
    }
}
