using Orvo.App.Services.Configuration;
using Orvo.Engine.Platform;
using Orvo.LocalCloud;
using OrvoCore;

namespace Orvo.Desktop.Hosting;

/// <summary>
/// Starts the built-in web services on a free loopback port for every service the settings give no address,
/// and points those services at them. Starting takes a port and returns at once; the server comes up in the
/// background, and the program stops it when it ends.
/// </summary>
public static class LocalServices
{
    const string Folder = "local-services";
    const string PacksFolder = "packs";

    /// <summary>Slow enough that a person sees a sample pack's download move, and can cancel it.</summary>
    const int DownloadBytesPerSecond = 2 * 1024;

    /// <summary>The server, or null when every service has an address of its own.</summary>
    public static CloudServer? StartIfNeeded(ref AppSettings settings, IFileStore files)
    {
        if (!settings.Services.NeedsLocalServices)
            return null;
        var cloud = new CloudServer(new CloudOptions(Path.Combine(files.DataFolder, Folder))
        {
            TownCentre = (settings.Location.Latitude, settings.Location.Longitude),
            LocalizationTable = () => BuiltInTexts.Text,
            ContentFolder = Path.Combine(files.ResourcesFolder, PacksFolder),
            DownloadPace = DownloadBytesPerSecond,
        });
        settings = settings with { Services = settings.Services.WithLocalServices(cloud.Address, cloud.ApiKey) };
        return cloud;
    }
}
