/*
 * Covers loading and saving the device record when the file on disk is damaged, names foreign
 * types or can't be written. The tests put their own text at the fixture's device path, or break
 * the folder, and then look at the record the service returns, the files left in the folder and
 * the lines the fixture collected.
 */
using Orvo.App.Shell.Data;

namespace Orvo.Tests.App.Shell.Data;

public sealed class DeviceFileFaultTests
{
    [Theory]
    [InlineData("")]
    [InlineData("{ \"HowToEnabled\": fal")]
    [InlineData("[1, 2, 3]")]
    [InlineData("{ \"GameModels\": 7 }")]
    [InlineData("{ \"FrameworkVersion\": \"many\" }")]
    public void An_unreadable_file_is_kept_aside_and_the_app_starts_from_a_fresh_record(string content)
    {
        using var data = new DataServiceFixture();
        File.WriteAllText(data.DevicePath, content);
        var device = data.Service.LoadDeviceModel();
        Assert.True(device.HowToEnabled);
        Assert.Empty(device.GameModels);
        Assert.False(File.Exists(data.DevicePath));
        // The copy is compared whole, so even an empty file has to be kept, and a single load may
        // make only one copy.
        var aside = Assert.Single(Directory.GetFiles(data.DataFolder, "device.unreadable-*.txt"));
        Assert.Equal(content, File.ReadAllText(aside));
        Assert.Contains(data.Lines, line => line.Contains("can't be read", StringComparison.Ordinal) && line.Contains(aside, StringComparison.Ordinal));
        Assert.Empty(data.Log.Errors);
    }

    [Fact]
    public void Type_tags_resolve_only_to_known_records_and_one_unknown_record_costs_no_other()
    {
        using var data = new DataServiceFixture();
        // Only the second of the four entries names a known record, so the list ends up with one
        // item, Laps 2. A foreign tag on the single object is passed over and its likelings value
        // is still read.
        File.WriteAllText(data.DevicePath, """
            { "GameModels": [
                { "$type": "System.IO.FileInfo, System.IO.FileSystem", "fileName": "x" },
                { "$type": "Orvo.Tests.App.Shell.Data.RaceRecord, Orvo.Tests", "Laps": 2 },
                { "$type": "Gone.OldGameModel, Orvo.App" },
                { "Laps": 1 }
              ],
              "firstTimeCompleteWtDLC": { "$type": "System.IO.DirectoryInfo, System.IO.FileSystem", "likelings": 1 } }
            """);
        var device = data.Service.LoadDeviceModel();
        Assert.Equal(2, Assert.IsType<RaceRecord>(Assert.Single(device.GameModels)).Laps);
        Assert.Equal(1, device.firstTimeCompleteWtDLC.likelings);
        // Dropped entries don't make the file unreadable, so it stays where it was.
        Assert.True(File.Exists(data.DevicePath));
    }

    [Fact]
    public void A_save_replaces_the_file_whole_and_a_failed_save_is_logged_and_play_goes_on()
    {
        using var data = new DataServiceFixture();
        var device = data.Service.LoadDeviceModel();
        data.Service.Save();
        Assert.Empty(Directory.GetFiles(data.DataFolder, "*.tmp"));

        // A plain file in the folder's place makes the next write fail without relying on
        // permissions.
        Directory.Delete(data.DataFolder, recursive: true);
        File.WriteAllText(data.DataFolder, "a file where the folder should be");
        device.HowToEnabled = false;
        data.Service.Save();
        Assert.Contains(data.Lines, line => line.Contains("could not be written", StringComparison.Ordinal));
        Assert.False(device.HowToEnabled);
        File.Delete(data.DataFolder);
    }

    [Fact]
    public void Saving_another_type_writes_nothing()
    {
        using var data = new DataServiceFixture();
        data.Service.LoadDeviceModel();
        // The empty folder afterwards also shows that loading alone writes no file.
        data.Service.Save<string>();
        Assert.Empty(Directory.GetFiles(data.DataFolder));
    }
}
