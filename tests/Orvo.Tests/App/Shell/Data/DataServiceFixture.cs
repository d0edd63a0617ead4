using Orvo.App.Shell.Data;
using Orvo.Engine;
using Orvo.Engine.Platform;

namespace Orvo.Tests.App.Shell.Data;

/// <summary>A data service on a temporary folder, with two game record classes it knows.</summary>
sealed class DataServiceFixture : IDisposable
{
    readonly TempFolder folder = new();

    public DataServiceFixture()
    {
        Directory.CreateDirectory(DataFolder);
        Log.LineWritten += (_, line) => Lines.Add(line);
        Service = new JSONDataService(new FolderStore(DataFolder, folder["resources"], folder["streaming"]), Clock, Log, "Android", [typeof(RaceRecord), typeof(MimeRecord)]);
    }

    public string DataFolder => folder["data"];

    public string DevicePath => Path.Combine(DataFolder, "device.txt");

    public SteppedClock Clock { get; } = new(new DateTime(2026, 6, 1, 9, 0, 0, DateTimeKind.Utc));

    public Log Log { get; } = new();

    public List<string> Lines { get; } = [];

    public JSONDataService Service { get; }

    public void Dispose() => folder.Dispose();
}

/// <summary>A game record that stores its id.</summary>
public sealed class RaceRecord : GameModel
{
    public override string? Id { get => "race"; set => base.Id = value; }

    public int Laps { get; set; }
}

/// <summary>A game record that leaves its id out of the file.</summary>
public sealed class MimeRecord : GameModel
{
    public override string? Id { get => "mime"; set => base.Id = value; }

    public override bool ShouldSerializeId() => false;
}
