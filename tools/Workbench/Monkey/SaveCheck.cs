using Newtonsoft.Json;
using Orvo.App.Shell.Data;
using OrvoFramework.OrvoNetwork;

namespace Workbench.Monkey;

/// <summary>
/// Reads the data folder back the way the app reads it when it starts: the device record with its game
/// records, and the queue of requests waiting to be sent. A file the app would put aside, or a record it
/// would drop, is a save that was lost.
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
        if (device is not null && recordsKept is not null)
        {
            var saved = device.GameModels.Select(r => r.GetType().Name).ToHashSet();
            if (recordsKept.FirstOrDefault(r => !saved.Contains(r)) is { } lost)
                return $"the game record {lost} was played but isn't in {OrvoGameConstants.DEVICE_MODEL_DATA_PATH}";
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
