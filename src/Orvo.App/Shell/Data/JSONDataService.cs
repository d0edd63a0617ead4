/*
 * Loads and saves the app's JSON records, and holds on to the device record and the request queue
 * between calls. A load goes through ReadFromDisk, which tries the stored file, then the built-in
 * copy, then a new object, and the two Load methods keep what it returns. Save writes those kept
 * objects back through the private WriteToDisk, so a Load has to come before a Save for anything
 * to be written. A stored file that fails to read goes to KeepAside; if it can't be moved, its
 * path is remembered and later writes to it are refused.
 */
using Newtonsoft.Json;
using Orvo.Engine;
using Orvo.Engine.Platform;
using OrvoFramework.OrvoNetwork;

namespace Orvo.App.Shell.Data;

/// <summary>
/// The data service on the app's data folder. Files are replaced atomically. A file that can't be read is
/// kept aside under another name, and the app goes on from the built-in copy or a fresh record.
/// </summary>
public sealed class JSONDataService(IFileStore files, IClock clock, Log log, string platformFolder, IReadOnlyList<Type>? gameRecords = null) : IDataService
{
    public const string REQUEST_QUEUE_DATA_PATH = "requests.txt";
    const string Tag = nameof(JSONDataService);

    readonly JsonSerializerSettings writing = RecordJson.Writing();

    /// <summary>Files found unreadable that could not be moved aside: they are never written over, so nothing is lost.</summary>
    readonly HashSet<string> keptUnreadable = [];
    readonly JsonSerializerSettings reading = RecordJson.Reading(gameRecords ?? GameRecordTypes.Known, m => log.Warning(Tag, "ReadFromDisk", m));

    /// <summary>
    /// Null until LoadDeviceModel runs. Callers change this same object in place, and Save writes
    /// whatever it holds at that moment.
    /// </summary>
    public OrvoDevice? OrvoDevice { get; private set; }

    public OrvoOfflineRequestQueue? OrvoOfflineRequestQueue { get; private set; }

    public bool WriteToDisk<T>(T objectToWrite, string path) => WriteToDisk(objectToWrite, path, isPrivate: false);

    bool WriteToDisk<T>(T objectToWrite, string path, bool isPrivate)
    {
        log.Info(Tag, "WriteToDisk", $"Writing: {typeof(T).Name} with Hashcode: {objectToWrite?.GetHashCode()} to Path:{path}");
        // Compared by full path, the form KeepAside stores, so a relative and an absolute spelling
        // of one file match. The set lives in memory, so the refusal lasts as long as this service
        // object.
        if (keptUnreadable.Contains(Path.GetFullPath(path)))
        {
            log.Warning(Tag, "WriteToDisk", $"{path} is not written, so that the unreadable copy there, which could not be moved aside, is not lost");
            return false;
        }
        try
        {
            AtomicFile.WriteText(path, JsonConvert.SerializeObject(objectToWrite, typeof(T), writing), isPrivate);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.Warning(Tag, "WriteToDisk", $"{path} could not be written, so the change is kept in memory only: {error.Message}");
            return false;
        }
    }

    public T ReadFromDisk<T>(string path) where T : new()
    {
        log.Info(Tag, "ReadFromDisk", $"Reading: {path}");
        if (AtomicFile.RemoveLeftovers(path) is > 0 and var leftovers)
            log.Info(Tag, "ReadFromDisk", $"Removed {leftovers} unfinished copies of {path} that an interrupted save left");
        // A folder or a link at this path counts as present too, so it goes through the read
        // attempt and, if that fails, to KeepAside instead of passing for a missing file.
        if (File.Exists(path) || Directory.Exists(path) || new FileInfo(path).LinkTarget is not null)
        {
            try
            {
                if (JsonConvert.DeserializeObject<T>(DataFile.ReadAllText(path), reading) is { } stored)
                    return stored;
                // Json.NET gives null for empty text or a bare "null". Throwing here sends that
                // case to the catch below, so such a file is kept aside like a damaged one.
                throw new JsonSerializationException("The file is empty.");
            }
            catch (Exception error) when (error is JsonException or IOException or UnauthorizedAccessException or FormatException or InvalidCastException)
            {
                KeepAside(path, error);
            }
        }
        // Only the file's name carries over, with its extension made ".txt": "requests.txt" is
        // looked up as resources/<platformFolder>/requests.txt under the resources folder.
        var builtIn = Path.Combine(files.ResourcesFolder, "resources", platformFolder, Path.GetFileNameWithoutExtension(path) + ".txt");
        if (File.Exists(builtIn) && File.ReadAllText(builtIn) is { Length: > 0 } text)
        {
            try
            {
                if (JsonConvert.DeserializeObject<T>(text, reading) is { } shipped)
                    return shipped;
            }
            catch (JsonException error)
            {
                log.Error(Tag, "ReadFromDisk", $"The built-in {builtIn} can't be read: {error.Message}");
            }
        }
        return new T();
    }

    /// <summary>
    /// Every call reads the disk again and replaces the kept record, so unsaved changes to the
    /// earlier one are no longer reached by Save.
    /// </summary>
    public OrvoDevice LoadDeviceModel() =>
        OrvoDevice = ReadFromDisk<OrvoDevice>(Path.Combine(files.DataFolder, OrvoGameConstants.DEVICE_MODEL_DATA_PATH));

    public OrvoOfflineRequestQueue LoadOfflineRequestQueue() =>
        OrvoOfflineRequestQueue = ReadFromDisk<OrvoOfflineRequestQueue>(Path.Combine(files.DataFolder, REQUEST_QUEUE_DATA_PATH));

    public void Save() => Save<OrvoDevice>();

    public void Save<T>()
    {
        // The record is picked by the type argument alone. One that was never loaded is null and
        // writes nothing, so an early Save can't put a fresh record over the stored file.
        if (typeof(T) == typeof(OrvoDevice) && OrvoDevice is { } device)
            WriteToDisk(device, Path.Combine(files.DataFolder, OrvoGameConstants.DEVICE_MODEL_DATA_PATH));
        else if (typeof(T) == typeof(OrvoOfflineRequestQueue) && OrvoOfflineRequestQueue is { } queue)
            // Queued requests may carry Authorization values: only the owner may read them.
            WriteToDisk(queue, Path.Combine(files.DataFolder, REQUEST_QUEUE_DATA_PATH), isPrivate: true);
    }

    void KeepAside(string path, Exception error)
    {
        try
        {
            var aside = UnreadableFiles.KeepAside(path, clock.UtcNow);
            log.Warning(Tag, "ReadFromDisk", $"{path} can't be read ({error.Message}); it is kept as {aside} and the app starts afresh");
        }
        catch (Exception moveError) when (moveError is IOException or UnauthorizedAccessException)
        {
            // The unreadable file still sits at its path, so WriteToDisk must learn to refuse it;
            // without this entry the next Save would replace it.
            keptUnreadable.Add(Path.GetFullPath(path));
            log.Warning(Tag, "ReadFromDisk", $"{path} can't be read ({error.Message}) nor moved aside ({moveError.Message}); the app starts afresh and leaves it as it is");
        }
    }
}
