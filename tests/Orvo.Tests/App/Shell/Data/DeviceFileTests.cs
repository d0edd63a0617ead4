/*
 * Pins down the saved form of the device record: key names, number and date formats, type tags,
 * and what survives a read followed by a write. The tests get the record from LoadDeviceModel,
 * change that same object and call Save, which takes no record and so writes the one the service
 * handed out. They then check the raw text where the format matters and the parsed JSON where only
 * the value does.
 */
using System.Globalization;
using Newtonsoft.Json.Linq;
using Orvo.App.Shell.Data;

namespace Orvo.Tests.App.Shell.Data;

public sealed class DeviceFileTests
{
    /// <summary>
    /// Compared after sorting, so the order here is free, but a missing key and an extra one both
    /// fail the test. A key added to the record or renamed there has to be changed here too.
    /// </summary>
    static readonly string[] DeviceKeys =
    [
        "Id", "FrameworkVersion", "HelpBubblesEnabled", "NotificationsEnabled", "ShowDLCWelcome", "HowToEnabled", "HasRatedApp",
        "PermissionsAgreementViewed", "HasSeenActivityPanelBubble", "FitnessPanelDate", "LastSkippedRatingDate",
        "LastPlaygroundSuggestionDate", "FitnessPanelScore", "FitnessPanelScoreLight", "FitnessPanelScoreMedium",
        "FitnessPanelScoreVigorous", "LanguageOverwrite", "LanguageCodeOverwrite", "permissionAgreementVersion", "RatedPlaygrounds",
        "GameModels", "firstTimeCompleteWtDLC", "_totalEquipments", "isMusicActive", "isSFXActive", "SystemUDID", "ShowAd", "AdSeen",
        "HasSeenARDLC", "TimesAppHasStarted", "HasRatedAppFromRateMePanel", "HasSeenRateMePanel",
    ];

    [Fact]
    public void The_file_has_exactly_the_record_keys_and_encodings()
    {
        using var data = new DataServiceFixture();
        var device = data.Service.LoadDeviceModel();
        device.FrameworkVersion = 2.8f;
        // Only this property is set, yet the file must hold 6 under LanguageOverwrite and 7 under
        // LanguageCodeOverwrite.
        device.LanguageOverwrite = OrvoLanguage.German;
        device.LastPlaygroundSuggestionDate = new DateTime(2026, 6, 1, 9, 30, 15, 250, DateTimeKind.Utc);
        // 11:00 at +02:00 is 09:00 UTC, turned into the machine's own zone. Its text would differ
        // from one machine to another, so no value is asserted for it below.
        device.FitnessPanelDate = new DateTimeOffset(2026, 6, 1, 11, 0, 0, TimeSpan.FromHours(2)).LocalDateTime;
        device.RatedPlaygrounds.Add(new Vector2(53.25f, -7.5f));
        device.GameModels.Add(new RaceRecord { Laps = 4 });
        device.GameModels.Add(new MimeRecord());
        data.Service.Save();

        var text = File.ReadAllText(data.DevicePath);
        var json = JObject.Parse(text);
        Assert.Equal(DeviceKeys.Order(), json.Properties().Select(p => p.Name).Order());
        // Checked in the raw text because parsing would lose the two-space indent and the exact
        // digits.
        Assert.Contains("\n  \"FrameworkVersion\": 2.8,", text);
        Assert.Equal(6, (int)json["LanguageOverwrite"]!);
        Assert.Equal(7, (int)json["LanguageCodeOverwrite"]!);
        // The 250 milliseconds appear as .25 with trailing zeros trimmed, and Z marks a UTC time.
        // The untouched date below has no kind, so it gets no suffix.
        Assert.Contains("\"LastPlaygroundSuggestionDate\": \"2026-06-01T09:30:15.25Z\"", text);
        Assert.Contains("\"LastSkippedRatingDate\": \"0001-01-01T00:00:00\"", text);
        Assert.Equal("{\"x\":53.25,\"y\":-7.5}", json["RatedPlaygrounds"]![0]!.ToString(Newtonsoft.Json.Formatting.None));
        var race = (JObject)json["GameModels"]![0]!;
        // By default Json.NET expects the type tag ahead of the other properties, so its position
        // matters as well as its value.
        Assert.Equal("$type", race.Properties().First().Name);
        Assert.Equal($"{typeof(RaceRecord).FullName}, Orvo.Tests", (string?)race["$type"]);
        Assert.Equal("race", (string?)race["Id"]);
        Assert.Null(json["GameModels"]![1]!["Id"]);
        Assert.DoesNotContain("KL_SECRET", text);
        Assert.Equal(36, ((string)json["SystemUDID"]!).Length);
    }

    [Theory]
    [InlineData("de-DE")]
    [InlineData("he-IL")]
    [InlineData("ar-SA")]
    public void It_reads_back_the_same_under_any_system_culture(string culture)
    {
        // The current culture outlives the test body, so it is put back in the finally block even
        // when an assertion fails.
        var before = CultureInfo.CurrentCulture;
        try
        {
            using var data = new DataServiceFixture();
            // Set before the load, so both reading and writing run under it. German, for one,
            // would write 2.8 as 2,8 if the culture were used.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
            var device = data.Service.LoadDeviceModel();
            device.FrameworkVersion = 2.8f;
            device.RatedPlaygrounds.Add(new Vector2(53.25f, -7.5f));
            device.FitnessPanelDate = new DateTime(2026, 6, 1, 11, 0, 0, DateTimeKind.Utc);
            device.GameModels.Add(new RaceRecord { Laps = 3, howToSeen = true });
            data.Service.Save();
            var written = File.ReadAllText(data.DevicePath);

            // The text moves to a second fixture, so what is read there has to come from the file
            // and not from the record still in memory.
            var again = new DataServiceFixture();
            File.WriteAllText(again.DevicePath, written);
            var read = again.Service.LoadDeviceModel();
            Assert.Equal(2.8f, read.FrameworkVersion);
            Assert.Equal(new Vector2(53.25f, -7.5f), read.RatedPlaygrounds.Single());
            Assert.Equal(DateTimeKind.Utc, read.FitnessPanelDate.Kind);
            var race = Assert.IsType<RaceRecord>(Assert.Single(read.GameModels));
            Assert.Equal((3, true, "race"), (race.Laps, race.howToSeen, race.Id));
            // Saving the unchanged record must give the same text again, which also covers the
            // fields not compared one by one above.
            again.Service.Save();
            Assert.Equal(written, File.ReadAllText(again.DevicePath));
            again.Dispose();
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void A_missing_key_keeps_its_fresh_value_and_an_old_secret_is_dropped()
    {
        using var data = new DataServiceFixture();
        // HowToEnabled is the only known top-level setting given here, so the music flag, id and
        // version checked below must come from a fresh record.
        File.WriteAllText(data.DevicePath, """
            { "HowToEnabled": false, "Unknown": 1,
              "GameModels": [ { "$type": "Orvo.Tests.App.Shell.Data.MimeRecord, Orvo.Tests", "KL_SECRET": "old", "howToSeen": true } ] }
            """);
        var device = data.Service.LoadDeviceModel();
        Assert.False(device.HowToEnabled);
        Assert.True(device.isMusicActive);
        Assert.Equal(36, device.SystemUDID.Length);
        Assert.Equal(0f, device.FrameworkVersion);
        Assert.True(Assert.IsType<MimeRecord>(Assert.Single(device.GameModels)).howToSeen);
        // The old key does no harm to its record, whose howToSeen is still read; the next save
        // then writes the file without it.
        data.Service.Save();
        Assert.DoesNotContain("KL_SECRET", File.ReadAllText(data.DevicePath));
    }
}
