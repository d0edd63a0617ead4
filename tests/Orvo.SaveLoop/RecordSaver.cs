using Orvo.App.Shell.Data;
using Orvo.Engine;
using Orvo.Engine.Platform;

namespace Orvo.SaveLoop;

/// <summary>
/// Saves the device record through the app's own data service as fast as it can, until it is killed: record
/// n after record n, each a little different in size, saying on its output which one it starts and which one
/// it finished. It first reads what the last one killed left and goes on from there, so every start also
/// reads a record written by a process that died mid-save.
/// </summary>
public static class RecordSaver
{
    public const string Loaded = "loaded", Saving = "saving", Saved = "saved";

    /// <summary>The record the loop writes as its n-th.</summary>
    public static OrvoDevice RecordFor(int n)
    {
        var device = new OrvoDevice
        {
            Id = $"record-{n}",
            SystemUDID = $"device-{n % 7}",
            TimesAppHasStarted = n,
            FitnessPanelScore = n * 3,
            HowToEnabled = n % 2 == 0,
        };
        // Sizes that come and go, so a torn write of one can't pass for another.
        for (var i = 0; i < 40 + n % 97; i++)
            device.RatedPlaygrounds.Add(new Vector2(n, i));
        return device;
    }

    public static JSONDataService Service(string dataFolder, Log log) =>
        new(new FolderStore(dataFolder, dataFolder, dataFolder), new SystemClock(), log, "Android");

    public static string DevicePath(string dataFolder) => Path.Combine(dataFolder, OrvoGameConstants.DEVICE_MODEL_DATA_PATH);

    public static int Main(string[] args)
    {
        if (args.Length != 1)
        {
            Console.Error.WriteLine("Give the data folder to save in.");
            return 2;
        }
        var service = Service(args[0], new Log());
        var n = service.LoadDeviceModel().TimesAppHasStarted;
        Console.Out.WriteLine($"{Loaded} {n}");
        while (true)
        {
            n++;
            var record = RecordFor(n);
            Console.Out.WriteLine($"{Saving} {n}");
            if (!service.WriteToDisk(record, DevicePath(args[0])))
                return 1;
            Console.Out.WriteLine($"{Saved} {n}");
        }
    }
}
