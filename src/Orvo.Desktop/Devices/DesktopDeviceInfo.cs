using System.Globalization;
using System.Runtime.InteropServices;
using Orvo.Engine;
using Orvo.Engine.Platform;

namespace Orvo.Desktop.Devices;

/// <summary>
/// What the computer says about itself. Its id is made once and kept in the app's data folder, so it stays
/// the same between runs and says nothing about the machine or its user. A kept id that isn't one this class
/// made is replaced by a new one; one that can't be kept lasts for this run.
/// </summary>
public sealed class DesktopDeviceInfo : IDeviceInfo
{
    const string IdFile = "device-id";
    const string IdForm = "N";

    public DesktopDeviceInfo(IFileStore files, Log? log = null)
    {
        var path = Path.Combine(files.DataFolder, IdFile);
        if (Kept(path, log) is { } kept)
        {
            UniqueId = kept;
            return;
        }
        UniqueId = Guid.NewGuid().ToString(IdForm);
        try
        {
            AtomicFile.WriteText(path, UniqueId);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log?.Warning(nameof(DesktopDeviceInfo), "Id", $"{path} can't be written, so this run's device id lasts for this run only: {error.Message}");
        }
    }

    static string? Kept(string path, Log? log)
    {
        if (!File.Exists(path) && !Directory.Exists(path) && new FileInfo(path).LinkTarget is null)
            return null;
        try
        {
            var kept = DataFile.ReadAllText(path, limit: 1024).Trim();
            if (Guid.TryParseExact(kept, IdForm, out _))
                return kept;
            log?.Warning(nameof(DesktopDeviceInfo), "Id", $"{path} doesn't hold a device id, so a new one is made");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log?.Warning(nameof(DesktopDeviceInfo), "Id", $"{path} can't be read, so a new device id is made: {error.Message}");
        }
        return null;
    }

    public string UniqueId { get; }

    public string Model => $"{RuntimeInformation.OSArchitecture} computer";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public CultureInfo SystemLanguage => CultureInfo.CurrentUICulture;

    public string AppVersion => typeof(App.AppEntry).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";
}
