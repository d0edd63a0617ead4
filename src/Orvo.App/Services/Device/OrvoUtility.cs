using System.Net.NetworkInformation;
using System.Security.Cryptography;
using System.Text;
using Orvo.Engine;
using Orvo.Engine.Platform;

namespace OrvoFramework.Utility;

/// <summary>
/// Small questions the app asks of the device: other apps, the network, a file's digest, the distance between
/// two positions, and an id of this device that outlives reinstalling the app's data.
/// </summary>
public sealed class OrvoUtility(IFileStore files, IDeviceInfo device, Log log)
{
    const string Tag = nameof(OrvoUtility);
    const string IdFolder = ".orvo";
    const string IdFile = "device_id.txt";
    const double MilesPerDegree = 60 * 1.1515;
    const double KilometresPerMile = 1.609344;
    const double NauticalMilesPerMile = 0.8684;

    string customDeviceId = "";

    /// <summary>Another app of the family on this device. A computer has none that the app can start.</summary>
    public bool IsGameInstalled(string packageId) => false;

    /// <summary>Starts another app; on a computer there is none to start, so nothing happens.</summary>
    public void OpenApplication(string packageId) => log.Info(Tag, "OpenApplication", $"No app {packageId} to open on this device.");

    /// <summary>Whether any network interface is up; no request is made.</summary>
    public bool CheckForInternetConnection() => NetworkInterface.GetIsNetworkAvailable();

    /// <summary>
    /// The MD5 digest of the file's text, its bytes read back as text. The content manifest carries its codes
    /// in this same form, so the two compare as they are.
    /// </summary>
    public static string GetHashString(string filePath) => GenerateHashFromString(File.ReadAllText(filePath));

    public static string GenerateHashFromString(string text) => Encoding.Default.GetString(MD5.HashData(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// The great-circle distance by the spherical law of cosines: 'K' in kilometres, 'N' in nautical miles,
    /// anything else in statute miles. Rounding can push the cosine just past 1 for the same position; it is
    /// held within range, so equal positions are 0 apart rather than not a number.
    /// </summary>
    public static double DistanceTo(double lat1, double lon1, double lat2, double lon2, char unit)
    {
        var rlat1 = Radians(lat1);
        var rlat2 = Radians(lat2);
        var rtheta = Radians(lon1 - lon2);
        var cosine = (Math.Sin(rlat1) * Math.Sin(rlat2)) + (Math.Cos(rlat1) * Math.Cos(rlat2) * Math.Cos(rtheta));
        var miles = Math.Acos(Math.Clamp(cosine, -1, 1)) * 180 / Math.PI * MilesPerDegree;
        return unit switch
        {
            'K' => miles * KilometresPerMile,
            'N' => miles * NauticalMilesPerMile,
            _ => miles,
        };
    }

    /// <summary>
    /// An id kept in a file of the app's own data folder: read when there, else made from the device's id
    /// and written. A failure is logged and gives the device's id.
    /// </summary>
    public string GetAndroidDeviceIdentifier()
    {
        if (customDeviceId != "")
            return customDeviceId;
        var path = Path.Combine(files.DataFolder, IdFolder, IdFile);
        try
        {
            if (File.Exists(path) || new FileInfo(path).LinkTarget is not null)
            {
                if (DataFile.ReadAllText(path, limit: 1024).Trim() is { Length: > 0 and <= MaxIdLength } kept && kept.All(IsIdCharacter))
                    return customDeviceId = kept;
                log.Warning(Tag, "GetAndroidDeviceIdentifier", $"{path} doesn't hold a device id, so the device's own is kept there");
            }
            AtomicFile.WriteText(path, device.UniqueId);
            return customDeviceId = device.UniqueId;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning(Tag, "GetAndroidDeviceIdentifier", $"The device id file can't be used: {error.Message}");
            return device.UniqueId;
        }
    }

    const int MaxIdLength = 128;

    static bool IsIdCharacter(char c) => char.IsAsciiLetterOrDigit(c) || c is '-' or '_' or '.';

    static double Radians(double degrees) => degrees * Math.PI / 180;
}
