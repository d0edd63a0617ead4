namespace Orvo.App.Services.Content;

/// <summary>
/// Where the content that changes without an app update lives, for one run: the phone platform's folder, the
/// versioned file names (each release reads only its own set), and the paths of a file on the device and in
/// the storage bucket.
/// </summary>
public sealed class OrvoContentConstants(string platform, string version, string dataFolder, string resourcesFolder, string appId)
{
    public const string TEXT_EXTENSION = ".txt";
    public const string PNG_EXTENSION = ".png";

    /// <summary>The extension of a content pack's bundle.</summary>
    public const string MOTRA3D_EXTENSION = ".motra3d";
    public const string ORVOVERSION_FILE = "orvoversion.txt";
    public const string REQUEST_QUEUE_DATA_PATH = "requests.txt";

    /// <summary>"Android" or "iOS": the folder of this platform's files, on the device and in the bucket.</summary>
    public string PLATFORM { get; } = platform;

    public string Version { get; } = version;

    public string APP_ID { get; } = appId;

    /// <summary>The folder of this app's objects in the bucket.</summary>
    public string BUCKET_FOLDER_NAME => APP_ID;

    public string LOCALIZATION_SETTINGS_FILE => $"settings_localization_{Version}{TEXT_EXTENSION}";

    public string AD_SETTINGS_FILE => $"settings_ad_{Version}{TEXT_EXTENSION}";

    public string SURVEY_SETTINGS_FILE => $"settings_survey_{Version}{TEXT_EXTENSION}";

    public string DLC_SETTINGS_FILE => $"settings_dlc_{Version}{TEXT_EXTENSION}";

    public string MANIFEST_FILENAME => $"manifest_{Version}{TEXT_EXTENSION}";

    public string GetRelativePath(string fileName) => PLATFORM + "/" + ContentFileName.Checked(fileName);

    /// <summary>The file's place in the data folder; the name may not climb out of it.</summary>
    public string GetPersistedPath(string fileName) => Path.Combine(dataFolder, PLATFORM, ContentFileName.Checked(fileName));

    /// <summary>The built-in copy's path; the data service reads it from the built-in resources by its name.</summary>
    public string GetResourceFilePath(string fileName) => Path.Combine(resourcesFolder, "Resources", PLATFORM, ContentFileName.Checked(fileName));

    /// <summary>An object's path in the bucket, given its relative path.</summary>
    public string NimbrelStorageUrl(string relativePath) => "/" + BUCKET_FOLDER_NAME + "/" + relativePath;
}
