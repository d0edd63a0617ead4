using System.Globalization;

namespace Orvo.Engine.Platform;

/// <summary>What the device says about itself: its id, model, system, language and the app's version.</summary>
public interface IDeviceInfo
{
    /// <summary>A stable id of this device for this app.</summary>
    string UniqueId { get; }

    string Model { get; }

    string OperatingSystem { get; }

    CultureInfo SystemLanguage { get; }

    string AppVersion { get; }
}
