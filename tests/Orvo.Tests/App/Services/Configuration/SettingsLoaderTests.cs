/*
 * Checks how SettingsLoader lays the shipped file and then the local file over the defaults in the
 * code, and how it reports a file it cannot use. xUnit makes a new instance for each test, so
 * every test starts with its own temporary folder holding a copy of the shipped file, and adds or
 * overwrites files there before loading.
 */
using Orvo.App.Services.Configuration;

namespace Orvo.Tests.App.Services.Configuration;

public sealed class SettingsLoaderTests : IDisposable
{
    readonly TempFolder folder = new();

    public SettingsLoaderTests() => File.Copy(Path.Combine(AppContext.BaseDirectory, SettingsLoader.FileName), folder[SettingsLoader.FileName]);

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// Compares by value, so a default changed only in the code or only in the shipped file fails
    /// here.
    /// </summary>
    [Fact]
    public void The_shipped_file_holds_the_defaults() => Assert.Equal(new AppSettings(), SettingsLoader.Load(folder.Path));

    [Fact]
    public void The_local_file_overrides_single_values_and_only_unset_services_become_local()
    {
        File.WriteAllText(folder[SettingsLoader.FileName], """{ "services": { "maps": { "address": "https://maps.example/", "key": "a" } } }""");
        // Sets only the key of the maps service. The address must survive from the other file, so
        // the two are merged value by value and not object by object.
        File.WriteAllText(folder[SettingsLoader.LocalFileName], """{ "platform": "iOS", "services": { "maps": { "key": "b" } } }""");

        var settings = SettingsLoader.Load(folder.Path);
        var services = settings.Services.WithLocalServices("http://127.0.0.1:9", "local");

        Assert.Equal(PhonePlatform.IOS, settings.Platform);
        // The slash at the end of the address is dropped, and a service with its own address does
        // not become local.
        Assert.Equal(("https://maps.example", "b", false), (services.Maps.Address, services.Maps.Key, services.Maps.IsLocal));
        // Neither file mentions the backend, so it takes the local address and key.
        Assert.Equal(("http://127.0.0.1:9", "local", true), (services.Backend.Address, services.Backend.Key, services.Backend.IsLocal));
    }

    [Theory]
    [InlineData("{\n\"appId\": \"a\"\n\"platform\": \"iOS\" }", 3, "unexpected character")]
    [InlineData("{\n\"platfrom\": \"iOS\"\n}", 2, "platfrom")]
    [InlineData("{\n\n\"platform\": \"Toaster\"\n}", 3, "Toaster")]
    [InlineData("{ \"location\": {\n\"latitude\": 91,\n\"enabled\": true } }", 2, "between -90 and 90")]
    [InlineData("{ \"services\": { \"backend\": {\n\"address\": \"http://far.example\" } } }", 2, "https://")]
    [InlineData("{}\n{}", 2, "Additional text")]
    [InlineData("", 1, "")]
    [InlineData("{ \"platform\": 1 }", 1, "\"platform\" is one of \"Android\", \"IOS\"")]
    [InlineData("{ \"arSupported\": \"yes\" }", 1, "true or false")]
    [InlineData("{ \"services\": {\n\"backend\": { \"isLocal\": true } } }", 2, "\"services.backend.isLocal\"")]
    [InlineData("{\n\"location\": \"here\" }", 2, "\"location\" holds settings")]
    [InlineData("// Only a comment.\n[ 1 ]", 2, "between braces")]
    [InlineData("{\n\"appId\": \"a\"", 2, "ends before")]
    public void A_broken_file_is_named_with_its_line(string text, int line, string reason)
    {
        File.WriteAllText(folder[SettingsLoader.LocalFileName], text);

        var message = Assert.Throws<SettingsException>(() => SettingsLoader.Load(folder.Path)).Message;

        // The message opens with the path of the local file, so a user with two settings files
        // knows which one to mend.
        Assert.StartsWith($"{folder[SettingsLoader.LocalFileName]}, line {line}: ", message);
        Assert.Contains(reason, message);
    }

    [Fact]
    public void Nulls_names_in_any_case_trailing_commas_comments_and_UTF_16_are_read_over_the_defaults()
    {
        // Written as UTF-16, to which WriteAllText adds a byte order mark in front.
        File.WriteAllText(folder[SettingsLoader.LocalFileName], """
            { "PLATFORM": "ios", "location": null, "links": { "website": null, "newsPage": "https://news.example", }, }
            // Comments may follow the closing brace.
            /* Of either kind. */
            """, System.Text.Encoding.Unicode);

        var settings = SettingsLoader.Load(folder.Path);

        // The nulls for location and website leave the defaults in place, so only the platform and
        // the news page differ.
        Assert.Equal(new AppSettings { Platform = PhonePlatform.IOS, Links = new() { NewsPage = "https://news.example" } }, settings);
    }
}
