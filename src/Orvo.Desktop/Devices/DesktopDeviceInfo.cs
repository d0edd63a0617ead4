using System.Globalization;
using System.Runtime.InteropServices;
using Orvo.Engine.Platform;

namespace Orvo.Desktop.Devices;

/// <summary>
/// What the computer says about itself. Its id is made once and kept in the app's data folder, so it stays
/// the same between runs and says nothing about the machine or its user.
/// </summary>
public sealed class DesktopDeviceInfo : IDeviceInfo
{
    const string IdFile = "device-id";

    public DesktopDeviceInfo(IFileStore files)
    {
        var path = Path.Combine(files.DataFolder, IdFile);
        var kept = File.Exists(path) ? File.ReadAllText(path).Trim() : "";
        if (kept.Length == 0)
        {
            kept = Guid.NewGuid().ToString("N");
            AtomicFile.WriteText(path, kept);
        }
        UniqueId = kept;
    }

    public string UniqueId { get; }

    public string Model => $"{RuntimeInformation.OSArchitecture} computer";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public CultureInfo SystemLanguage => CultureInfo.CurrentUICulture;

    public string AppVersion => typeof(App.AppEntry).Assembly.GetName().Version?.ToString(3) ?? "0.0.0";
}
