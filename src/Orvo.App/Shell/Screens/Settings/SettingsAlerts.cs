using Orvo.Engine.Scenes;

namespace Orvo.App.Shell.Screens.Settings;

/// <summary>An erase question that reaches the reset through the settings screen's own view.</summary>
public sealed class SettingsAlerts : Component
{
    public SettingsView? settingsView { get; set; }

    public SceneObject? Prompt { get; set; }

    public void OpenPrompt() => Prompt?.SetActive(true);

    public void ClosePrompt(bool value)
    {
        if (value)
            EraseModel();
        Prompt?.SetActive(false);
    }

    public void EraseModel() => settingsView?.ResetDeviceSignal?.Dispatch();
}
