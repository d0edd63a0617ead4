using Newtonsoft.Json;
using Orvo.App.Services.Content;
using Orvo.App.Shell.Data;
using OrvoFramework.OrvoNetwork;

namespace Workbench.Monkey;

/// <summary>
/// Reads the data folder back the way the app reads it: the device record with its game records, the queue
/// of requests waiting to be sent, and the downloaded packs. A file the app would put aside, a record it would
/// drop or a pack it couldn't open is a save that was lost.
/// </summary>
static class SaveCheck
{
    /// <summary>What is wrong with the saved files, or null when the app would read them all.</summary>
    public static string? Problem(string dataFolder, IReadOnlyCollection<string>? recordsKept = null)
    {
        var asides = Directory.Exists(dataFolder)
            ? Directory.EnumerateFiles(dataFolder, "*.unreadable-*", SearchOption.AllDirectories).ToList()
            : [];
        if (asides.Count > 0)
            return $"the app put aside a file it couldn't read: {Path.GetFileName(asides[0])}";
        var device = Read<OrvoDevice>(dataFolder, OrvoGameConstants.DEVICE_MODEL_DATA_PATH, out var problem);
        if (problem is not null)
            return problem;
        Read<OrvoOfflineRequestQueue>(dataFolder, JSONDataService.REQUEST_QUEUE_DATA_PATH, out problem);
        if (problem is not null)
            return problem;
        if (Packs(dataFolder) is { } pack)
            return pack;
        if (device is not null && recordsKept is not null)
        {
            var saved = device.GameModels.Select(r => r.GetType().Name).ToHashSet();
            if (recordsKept.FirstOrDefault(r => !saved.Contains(r)) is { } lost)
                return $"the game record {lost} was played but isn't in {OrvoGameConstants.DEVICE_MODEL_DATA_PATH}";
        }
        return null;
    }

    /// <summary>
    /// Downloaded packs and games, as the app opens them before it shows them, and the list of what was
    /// downloaded. A download cut short lives beside its place until it is whole, and is left out.
    /// </summary>
    static string? Packs(string dataFolder)
    {
        var folder = Path.Combine(dataFolder, "OrvoCore", "AssetBundles");
        if (!Directory.Exists(folder))
            return null;
        foreach (var file in Directory.EnumerateFiles(folder, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetFileName(file);
            try
            {
                if (name.EndsWith(".json", StringComparison.OrdinalIgnoreCase))
                    _ = JsonConvert.DeserializeObject<List<string>>(File.ReadAllText(file));
                else if (!name.EndsWith(".part", StringComparison.OrdinalIgnoreCase))
                    ContentBundle.Open(file);
            }
            catch (Exception error) when (error is JsonException or IOException or ContentBundleException or InvalidDataException)
            {
                return $"the downloaded {name} can't be opened: {error.Message}";
            }
        }
        return null;
    }

    /// <summary>The record in the file, or null with no problem when there is no file yet.</summary>
    static T? Read<T>(string folder, string name, out string? problem) where T : class
    {
        problem = null;
        var path = Path.Combine(folder, name);
        if (!File.Exists(path))
            return null;
        var warnings = new List<string>();
        try
        {
            var record = JsonConvert.DeserializeObject<T>(File.ReadAllText(path), RecordJson.Reading(GameRecordTypes.Known, warnings.Add));
            if (record is null)
                problem = $"{name} is empty";
            else if (warnings.Count > 0)
                problem = $"{name} has a record the app drops: {warnings[0]}";
            return record;
        }
        catch (Exception error) when (error is JsonException or IOException or FormatException or InvalidCastException)
        {
            problem = $"{name} can't be read: {error.Message}";
            return null;
        }
    }
}
