using Orvo.App.Services.Configuration;

namespace Orvo.Desktop.Hosting;

/// <summary>Reads the settings beside the program, turning a broken file into a start-up error that names it and its line.</summary>
public static class StartupSettings
{
    public static AppSettings Load(string folder)
    {
        try
        {
            return SettingsLoader.Load(folder);
        }
        catch (SettingsException error)
        {
            throw new StartupError($"The settings can't be used: {error.Message}", StartupError.BadSettings);
        }
    }
}
