namespace Orvo.App.Shell.Data;

/// <summary>
/// Reads and writes the app's JSON files in its data folder. A missing file falls back to the built-in copy,
/// then to a fresh object. The device record and the request queue are kept once loaded, and saved whole.
/// </summary>
public interface IDataService
{
    /// <summary>Replaces the file at <paramref name="path"/> with the object, whole; a failure is logged, not thrown.</summary>
    bool WriteToDisk<T>(T objectToWrite, string path);

    T ReadFromDisk<T>(string path) where T : new();

    OrvoDevice LoadDeviceModel();

    OrvoFramework.OrvoNetwork.OrvoOfflineRequestQueue LoadOfflineRequestQueue();

    /// <summary>Saves the kept device record.</summary>
    void Save();

    /// <summary>Saves the kept record of that type: the device record or the request queue; other types write nothing.</summary>
    void Save<T>();
}
