using Orvo.App.Scanning.Tagsight;
using Orvo.Desktop.Devices;
using Orvo.Desktop.Hosting;
using Orvo.Desktop.Plugins;
using Orvo.Engine;
using Orvo.Engine.Tracking;
using Orvo.Tests.Host;
using OrvoFramework.OrvoAnalytic;
using OrvoFramework.Utility;

namespace Orvo.Tests.App.Safety;

/// <summary>
/// The readers of the app's smaller files, each given every hostile form of its file: none throws or logs an
/// error, each answers something it can go on with, and each names its file in a warning when it passed
/// the file over. Readers of a plain list of ids can't tell a cut or empty file from a shorter good one, so
/// for them such a file only has to read as a shorter list.
/// </summary>
public sealed class FileReaderTests
{
    /// <param name="File">Where the file lies, under the data folder.</param>
    /// <param name="Good">What a good copy holds.</param>
    /// <param name="Read">Reads it as the app does, answering whether what it got is what the good copy says.</param>
    public sealed record Reader(string Name, string File, string Good, Func<EngineFixture, bool> Read, bool PrefixIsValid = false)
    {
        public override string ToString() => Name;
    }

    static readonly Reader[] Readers =
    [
        new("the computer's device id", "device-id", "0123456789abcdef0123456789abcdef",
            run => new DesktopDeviceInfo(run.Platform.Files, run.Runtime.Log).UniqueId == "0123456789abcdef0123456789abcdef"),
        new("the scheduled notification ids", NotificationIdHandler.Key, "1203|3404|5605",
            run => new NotificationIdHandler(run.Platform.Files, new Random(1), run.Runtime.Log).GetScheduledNotificaions().SequenceEqual([1203, 3404, 5605]),
            PrefixIsValid: true),
        new("the phone's kept device id", ".orvo/device_id.txt", "kept-id-0123456789",
            run => new OrvoUtility(run.Platform.Files, new FixedDevice(), run.Runtime.Log).GetAndroidDeviceIdentifier() == "kept-id-0123456789",
            PrefixIsValid: true),
        new("the computer's notifications", DesktopNotifications.FileName,
            """[ { "Id": 7, "Title": "Play", "Message": "Out we go", "DueUtc": "2026-06-02T09:00:00Z" } ]""",
            run => new DesktopNotifications(run.Runtime).Waiting.Count == 1),
    ];

    public static TheoryData<Reader, HostileForm> Cases()
    {
        var cases = new TheoryData<Reader, HostileForm>();
        foreach (var reader in Readers)
            foreach (var form in HostileForm.All)
                cases.Add(reader, form);
        return cases;
    }

    [Theory]
    [MemberData(nameof(Cases))]
    public void Each_reader_goes_on_and_names_the_file_it_passed_over(Reader reader, HostileForm form)
    {
        using var run = new EngineFixture();
        using var away = new TempFolder();
        var warnings = new List<string>();
        run.Runtime.Log.LineWritten += (level, line) => { if (level == LogLevel.Warning) warnings.Add(line); };
        var path = Path.Combine(run.Platform.Files.DataFolder, reader.File);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        var good = System.Text.Encoding.UTF8.GetBytes(reader.Good);
        File.WriteAllBytes(path, good);
        Assert.True(reader.Read(run), "The good copy isn't read as good.");
        warnings.Clear();

        form.Plant(path, good, away.Path);
        var tookIt = reader.Read(run);

        Assert.Empty(run.Runtime.Log.Errors);
        if ((form.Name.StartsWith("cut", StringComparison.Ordinal) || form.Name == "empty") && reader.PrefixIsValid || form.Name == "missing")
            return;
        Assert.False(tookIt, "A broken copy was taken for the good one.");
        Assert.Contains(warnings, line => line.Contains(Path.GetFileName(reader.File), StringComparison.Ordinal));
        if (form.Name == "a link out of the folder")
            Assert.Equal(good, File.ReadAllBytes(Path.Combine(away.Path, Path.GetFileName(reader.File))));
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void The_tag_database_falls_back_to_the_shipped_tags_and_says_which_folder_it_passed_over(HostileForm form)
    {
        using var run = new EngineFixture();
        using var away = new TempFolder();
        var warnings = new List<string>();
        run.Runtime.Log.LineWritten += (level, line) => { if (level == LogLevel.Warning) warnings.Add(line); };
        var folder = Path.Combine(run.Platform.Files.DataFolder, Orvo.App.Shell.Screens.Intro.TagDatabaseCopy.Folder);
        Directory.CreateDirectory(folder);
        foreach (var name in new[] { TagTargets.Description, TagTargets.Packed })
        {
            var shipped = File.ReadAllBytes(Path.Combine(Assets.Folder, "streaming", Orvo.App.Shell.Screens.Intro.TagDatabaseCopy.Folder, name));
            File.WriteAllBytes(Path.Combine(folder, name), shipped);
            form.Plant(Path.Combine(folder, name), shipped, away.Path);
        }

        Assert.Equal(MarkerPattern.Tags.Select(t => t.Name), TagTargets.Load(run.Platform.Files, run.Runtime.Log).Select(t => t.Name));
        if (form.Name != "missing")
            Assert.Contains(warnings, line => line.Contains(folder, StringComparison.Ordinal));
    }

    [Theory]
    [MemberData(nameof(Forms))]
    public void The_settings_beside_the_program_are_used_or_refused_in_one_sentence_naming_the_file(HostileForm form)
    {
        using var folder = new TempFolder();
        using var away = new TempFolder();
        var path = folder["settings.json"];
        var good = """{ "appId": "wobblekins-outdoors", "platform": "Android" }"""u8.ToArray();
        File.WriteAllBytes(path, good);
        form.Plant(path, good, away.Path);

        var thrown = Record.Exception(() => StartupSettings.Load(folder.Path));

        // A developer's own file: a link to it is followed, and a broken one stops the program with a message.
        if (thrown is not null)
            Assert.Contains("settings.json", Assert.IsType<StartupError>(thrown).Message, StringComparison.Ordinal);
    }

    public static TheoryData<HostileForm> Forms => [.. HostileForm.All];

    sealed class FixedDevice : Orvo.Engine.Platform.IDeviceInfo
    {
        public string UniqueId => "the-device";

        public string Model => "test";

        public string OperatingSystem => "test";

        public System.Globalization.CultureInfo SystemLanguage => System.Globalization.CultureInfo.InvariantCulture;

        public string AppVersion => "1.0.0";
    }
}
