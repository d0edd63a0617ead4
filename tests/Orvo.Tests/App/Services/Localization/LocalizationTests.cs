/*
 * Checks which table the app's texts come from: the built-in one, the file kept on the device or
 * the one the backend sends. Each test builds a Localization on a ServicesFixture. The first text
 * comes from what the device has, and the backend's answer takes effect only in the frames stepped
 * afterwards, so refresh tests ask for a text, step three frames and ask again. Many also compare
 * the file, which must hold a whole, usable table whatever the backend answered.
 */
using System.Globalization;
using Orvo.App.Shell.Data;
using Orvo.Tests.App.Services.Backend;
using OrvoCore;

namespace Orvo.Tests.App.Services.Localization;

public sealed class LocalizationTests
{
    /// <summary>
    /// In this raw string \\n is JSON for a backslash followed by n, and \t is JSON for a tab.
    /// Language codes appear in both cases, "en" and "EN", and both must be found.
    /// </summary>
    const string RemoteTable = """{"localizations":{"start_splash":{"strings":{"en":"Hello from afar","fr_ca":"Salut"}},"two_lines":{"strings":{"EN":"one\\ntwo\tthree"}}}}""";

    /// <summary>
    /// The culture plays the system language. The type is written with its namespace because plain
    /// Localization would mean this file's own namespace here.
    /// </summary>
    static OrvoCore.Localization Texts(ServicesFixture services, string culture = "en-IE") =>
        new(services.Run.Runtime.Log, services.Constants, services.Web, services.Transport, CultureInfo.GetCultureInfo(culture));

    string FileOf(ServicesFixture services) => Path.Combine(services.Constants.LOCALIZATION_PERSISTENT_PATH, "Localization.json");

    [Fact]
    public void A_first_start_offline_copies_the_built_in_table_and_asks_nobody()
    {
        using var services = new ServicesFixture();
        services.Transport.InternetReachable = false;
        var texts = Texts(services);
        Assert.Equal("Let's play outside!", texts.GetText("start_splash"));
        Assert.Equal("Bridge", texts.GetText("equipment_bridge"));
        // An unknown key comes back as its own text, not as null or an empty string.
        Assert.Equal("no_such_key", texts.GetText("no_such_key"));
        Assert.True(File.Exists(FileOf(services)));
        // Leaves time for a request to go out, so that the empty list means none was made.
        services.Run.Step(3);
        Assert.Empty(services.Cloud.Requests("/v1/localization"));
    }

    /// <summary>
    /// The table has texts for French and Hebrew; the Japanese row shows the fall back to English
    /// for a language without any.
    /// </summary>
    [Theory]
    [InlineData("fr-FR", "Allons jouer dehors!")]
    [InlineData("he-IL", "בואו נשחק בחוץ!")]
    [InlineData("ja-JP", "Let's play outside!")]
    public void The_system_language_picks_the_texts(string culture, string expected)
    {
        using var services = new ServicesFixture();
        services.Transport.InternetReachable = false;
        Assert.Equal(expected, Texts(services, culture).GetText("start_splash"));
    }

    [Fact]
    public void The_backend_table_replaces_the_file_and_breaks_lines()
    {
        using var services = new ServicesFixture();
        services.Cloud.Answer("/v1/localization/qarv-2d", 200, RemoteTable);
        var texts = Texts(services);
        // No frame has been stepped yet, so the backend's table can't have arrived and the
        // built-in text is still given.
        Assert.Equal("Let's play outside!", texts.GetText("start_splash"));
        services.Run.Step(3);
        Assert.Equal("Hello from afar", texts.GetText("start_splash"));
        // Both the backslash followed by n and the tab turn into line breaks: one\ntwo, a tab and
        // three become three lines.
        Assert.Equal("one\ntwo\nthree", texts.GetText("two_lines"));
        texts.SetLanguage(LanguageCode.fr_ca);
        // This key has no fr_ca text, so the key itself is returned; the English text doesn't fill
        // in.
        Assert.Equal("two_lines", texts.GetText("two_lines"));
        Assert.Equal(RemoteTable, File.ReadAllText(FileOf(services)));
        var asked = Assert.Single(services.Cloud.Requests("/v1/localization"));
        Assert.Equal($"?key={services.Cloud.Server.ApiKey}", asked.Query);
        // The key travels in the query, so a logged address would give it away; no log line may
        // contain it.
        Assert.DoesNotContain(services.Lines, line => line.Contains(services.Cloud.Server.ApiKey, StringComparison.Ordinal));
    }

    /// <summary>
    /// The rows hold one fault each, in order: an empty text, the language pt, no localizations, no
    /// JSON at all, and a table cut short. A single fault rejects the whole table, so the good "Hi"
    /// beside "pt" isn't used either.
    /// </summary>
    [Theory]
    [InlineData("""{"localizations":{"start_splash":{"strings":{"en":""}}}}""")]
    [InlineData("""{"localizations":{"start_splash":{"strings":{"en":"Hi","pt":"Oi"}}}}""")]
    [InlineData("""{"nothing": 1}""")]
    [InlineData("<html>")]
    // Cut off right after a whole text, as a file cut short by a crash can be: half a table is no table.
    [InlineData("""{"localizations":{"start_splash":{"strings":{"en":"Hi"}},"more":{"strings":{"en":"More"}""")]
    public void A_broken_table_is_replaced_by_the_built_in_one(string remote)
    {
        using var services = new ServicesFixture();
        services.Cloud.Answer("/v1/localization/qarv-2d", 200, remote);
        var texts = Texts(services);
        texts.GetText("start_splash");
        services.Run.Step(3);
        Assert.Equal("Let's play outside!", texts.GetText("start_splash"));
        // The file still equals the built-in table, so nothing of the rejected answer is left for
        // the next start to read.
        Assert.Equal(BuiltInTexts.Text, File.ReadAllText(FileOf(services)));
    }

    [Fact]
    public void A_broken_answer_never_replaces_the_table_an_earlier_refresh_kept()
    {
        using var services = new ServicesFixture();
        Directory.CreateDirectory(services.Constants.LOCALIZATION_PERSISTENT_PATH);
        // The kept table differs from the built-in one, so the assertions can tell keeping it from
        // falling back to the built-in texts.
        File.WriteAllText(FileOf(services), RemoteTable);
        services.Cloud.Answer("/v1/localization/qarv-2d", 200, "<html>");
        var texts = Texts(services);
        texts.GetText("start_splash");
        services.Run.Step(3);
        Assert.Equal("Hello from afar", texts.GetText("start_splash"));
        Assert.Equal(RemoteTable, File.ReadAllText(FileOf(services)));
        Assert.Contains(services.Lines, line => line.Contains("The backend's texts can't be used", StringComparison.Ordinal));
    }

    [Fact]
    public void A_refused_refresh_keeps_the_table_and_says_why()
    {
        using var services = new ServicesFixture();
        services.Cloud.Answer("/v1/localization/qarv-2d", 404);
        var texts = Texts(services);
        texts.GetText("start_splash");
        services.Run.Step(3);
        Assert.Equal("Let's play outside!", texts.GetText("start_splash"));
        // EndsWith leaves room for whatever the log puts in front; NotFound is the name of status
        // 404.
        Assert.Contains(services.Lines, line => line.EndsWith("LOCALIZATION CALL RESPONSE ERROR: NotFound", StringComparison.Ordinal));
    }
}
