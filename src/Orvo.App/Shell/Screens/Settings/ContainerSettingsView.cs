namespace Orvo.App.Shell.Screens.Settings;

/// <summary>The reduced settings of a content pack: the reminders switch and the reset only.</summary>
public sealed class ContainerSettingsView : SettingsView;
