using Orvo.App.Shell.Data;
using Orvo.Engine;
using Orvo.Tests.App.Shell.Root;
using Orvo.Tests.Journeys.Gestra;
using Xunit.Abstractions;

namespace Orvo.Tests.App.Safety;

/// <summary>
/// The whole app, started with every file it reads on the way to the games broken in the same way at once:
/// it must reach the main screen and the carousel without an error, say in the log which file it passed over
/// and what it did, keep a broken device record aside rather than write over it, and never follow a link
/// out of its folder.
/// </summary>
public sealed class HostileStartTests(ITestOutputHelper output)
{
    static readonly Lazy<Dictionary<string, byte[]>> GoodFiles = new(WrittenByACleanStart);

    public static TheoryData<HostileForm> Forms => [.. HostileForm.All];

    [Theory]
    [MemberData(nameof(Forms))]
    public void The_app_reaches_the_games_whatever_shape_its_files_are_in(HostileForm form)
    {
        using var app = new ShellRun(agreed: false);
        using var away = new TempFolder();
        var data = app.Run.Platform.Files.DataFolder;
        var heard = new List<(LogLevel Level, string Line)>();
        var planted = new Dictionary<string, byte[]>();
        app.Run.Runtime.Log.LineWritten += (level, line) => heard.Add((level, line));
        foreach (var (name, good) in GoodFiles.Value)
        {
            var path = Path.Combine(data, name);
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.WriteAllBytes(path, good);
            form.Plant(path, good, away.Path);
            if (File.Exists(path) && new FileInfo(path).LinkTarget is null)
                planted[path] = File.ReadAllBytes(path);
        }

        // A record that can't be read is a first start: the grown-ups' agreement comes again.
        app.Boot();
        app.WaitForScreen(OrvoScene.PermissionsAgreement);
        app.Run.Ui.Tap("Agree");
        app.WaitForScreen(OrvoScene.Intro);
        app.Run.Ui.Tap(Orvo.App.Shell.Screens.Intro.IntroView.PlayButton);
        app.WaitForScreen(OrvoScene.QarvPresentMenuState, 20f);
        app.Run.Ui.Tap("Skip");
        app.WaitForScreen(OrvoScene.Main);
        app.Run.StepSeconds(1.5f);
        app.Run.Ui.Tap("Play");
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        app.Run.StepSeconds(1f);

        var said = heard.Where(h => h.Level == LogLevel.Warning).Select(h => h.Line).ToList();
        foreach (var line in said)
            output.WriteLine(line);
        Assert.Empty(app.Run.Runtime.Log.Errors);
        if (form.Name != "missing")
        {
            var unnamed = ReadOnTheWay.Where(name => !said.Any(line => line.Contains(Path.GetFileName(name), StringComparison.Ordinal)));
            Assert.True(!unnamed.Any(), $"With {form}, nothing in the log names {string.Join(", ", unnamed)}.");
        }

        // The broken record is kept aside as it was, never written over; a link is moved aside, not followed.
        var device = Path.Combine(data, "device.txt");
        var aside = Directory.GetFiles(data, "device.unreadable-*.txt");
        switch (form.Name)
        {
            case "missing":
                Assert.Empty(aside);
                break;
            case "a folder":
                Assert.True(Directory.Exists(Path.Combine(device, "inside")));
                Assert.Contains(said, line => line.Contains("device.txt is not written", StringComparison.Ordinal));
                break;
            case "a link out of the folder":
                Assert.NotNull(new FileInfo(Assert.Single(aside)).LinkTarget);
                foreach (var (name, good) in GoodFiles.Value)
                    Assert.Equal(good, File.ReadAllBytes(Path.Combine(away.Path, Path.GetFileName(name))));
                break;
            default:
                Assert.Equal(planted[device], File.ReadAllBytes(Assert.Single(aside)));
                break;
        }
        Assert.Empty(Directory.GetFiles(data, "*.tmp", SearchOption.AllDirectories));
    }

    /// <summary>The files the road from launch to the carousel reads, each of which must be named when it is broken.</summary>
    static readonly string[] ReadOnTheWay =
    [
        "device.txt", "requests.txt", "identity.json", "OrvoCore/Localization.json", "OrvoCore/OrvoEventCache",
        "Android/manifest_1.0.0.txt", "OrvoCore/AssetBundles/DownloadedAssetBundles.json",
    ];

    /// <summary>The files a clean start writes on its way to the carousel, with those a longer life adds.</summary>
    static Dictionary<string, byte[]> WrittenByACleanStart()
    {
        using var app = new ShellRun();
        GameRoad.ToMain(app);
        app.Run.StepSeconds(1.5f);
        app.Run.Ui.Tap("Play");
        app.WaitForScreen(OrvoScene.DLCSceneSelect);
        var data = app.Run.Platform.Files.DataFolder;
        var files = Directory.GetFiles(data, "*", SearchOption.AllDirectories)
            .ToDictionary(path => Path.GetRelativePath(data, path), File.ReadAllBytes);
        files.TryAdd("requests.txt", """{ "Requests": [ { "URL": "/v1/events", "Method": "POST", "RequestJson": "{}", "Authorization": "", "StartDate": "2026-06-01T09:00:00Z" } ] }"""u8.ToArray());
        files.TryAdd("OrvoCore/OrvoEventCache", "[]"u8.ToArray());
        files.TryAdd("OrvoCore/AssetBundles/DownloadedAssetBundles.json", """["Gestra"]"""u8.ToArray());
        files.TryAdd("NotificationHelper.Scheduled", "12|34"u8.ToArray());
        files.TryAdd("notifications.json", "[]"u8.ToArray());
        files.TryAdd(".orvo/device_id.txt", "0123456789abcdef"u8.ToArray());
        return files;
    }
}
