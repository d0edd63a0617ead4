/*
 * Derives the backend URLs and the core services' file paths from the settings and the file store.
 * Backend, APP_ID and BACKEND_API_KEY are read once at construction; the other properties are put
 * together anew at each read. URLs are Backend plus a path that begins with a slash, which is why
 * Backend must not end in one.
 */
using Orvo.App.Services.Configuration;
using Orvo.Engine.Platform;

namespace OrvoCore;

/// <summary>The backend's addresses, the app's identifiers and the files of the core services, for one run's settings.</summary>
public sealed class Constants(AppSettings settings, IFileStore files)
{
    public const string METATYPE = "orvo";
    public const string LOCALIZATION_ID = "qarv-2d";
    public const string LOCAL_LOCALIZATION_FILENAME = "Localization.json";
    public const string EVENT_CACHE_FILENAME = "OrvoEventCache";
    public const string CONTAINER_MODEL_CONFIGURATION_OBJECT = "ContainerModelConfiguration";

    /// <summary>Scheme and host of the backend, with no closing slash.</summary>
    public string Backend { get; } = settings.Services.Backend.Address;

    public string APP_ID { get; } = settings.AppId;

    public string BACKEND_API_KEY { get; } = settings.Services.Backend.Key;

    public string BACKEND_INFO_URL => Backend + "/v1/info";

    /// <summary>Carries the key in its query: never log it.</summary>
    public string BACKEND_LOCALIZATION_URL => $"{Backend}/v1/localization/{LOCALIZATION_ID}?key={settings.Services.Backend.EscapedKey}";

    /// <summary>
    /// Path.Combine adds no closing separator, so the folder properties append "/" themselves and a
    /// file name can be joined on directly: "data" gives "data/text/" where "/" is the separator.
    /// </summary>
    public string LOCALIZATION_RESOURCES_PATH => Path.Combine(files.ResourcesFolder, "text") + "/";

    public string LOCALIZATION_PERSISTENT_PATH => Path.Combine(files.DataFolder, "OrvoCore") + "/";

    public string ASSET_BUNDLES_PATH_ANDROID => Path.Combine(files.DataFolder, "OrvoCore", "AssetBundles", "Android") + "/";

    public string ASSET_BUNDLES_PATH_IOS => Path.Combine(files.DataFolder, "OrvoCore", "AssetBundles", "iOS") + "/";

    /// <summary>
    /// Bundles shipped with the app lie under StreamingFolder, with the same subfolders as those
    /// under DataFolder.
    /// </summary>
    public string ASSET_BUNDLES_PATH_BUNDLED_ANDROID => Path.Combine(files.StreamingFolder, "OrvoCore", "AssetBundles", "Android") + "/";

    public string ASSET_BUNDLES_PATH_BUNDLED_IOS => Path.Combine(files.StreamingFolder, "OrvoCore", "AssetBundles", "iOS") + "/";

    /// <summary>
    /// Names a file, not a folder, hence no closing slash.
    /// </summary>
    public string DOWNLOADED_ASSET_BUNDLES_JSON => Path.Combine(files.DataFolder, "OrvoCore", "AssetBundles", "DownloadedAssetBundles.json");

    /// <summary>
    /// Takes one event per request, from Post; the batch endpoint below takes the cached events
    /// that C_SendEventsFromCache sends together.
    /// </summary>
    public string EVENT_GAMES_ENDPOINT => Backend + "/v1/events";

    public string EVENT_GAMES_BATCH_ENDPOINT => Backend + "/v1/events-batch";

    public string EVENT_CACHE_PATH => Path.Combine(files.DataFolder, "OrvoCore") + "/";

    public string ORVO_RIGHTS_END_POINT_FORGET => Backend + "/v1/forget";

    public string ORVO_RIGHTS_END_POINT_DATA_ACCEESS => Backend + "/v1/data-access";
}
