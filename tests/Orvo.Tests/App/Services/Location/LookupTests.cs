/*
 * Tests what goes out to the fake cloud: the country and the weather for a position, and the queue
 * that keeps failed POST requests for a later try. A test sets the cloud's answers, makes the
 * call, steps the run so that the request can finish, and then reads the cloud's record of
 * requests. The fixture's clock decides how old a queued request or a weather answer is, so tests
 * advance it instead of waiting.
 */
using Orvo.App.Shell.Data;
using Orvo.Tests.App.Services.Backend;
using OrvoCore;
using OrvoFramework.OrvoNetwork;

namespace Orvo.Tests.App.Services.Location;

public sealed class LookupTests
{
    /// <summary>
    /// The same data service loads the queue and goes to the network service, so the queue in
    /// memory can be compared with requests.txt in the fixture's data folder.
    /// </summary>
    static (GoogleMapService Maps, OrvoDeviceSession Session, NetworkService Network) Country(ServicesFixture services)
    {
        var session = new OrvoDeviceSession(services.Run.Clock);
        var data = new JSONDataService(services.Run.Platform.Files, services.Run.Clock, services.Run.Runtime.Log, "Android");
        var network = new NetworkService(services.Run.Runtime, services.Transport, data.LoadOfflineRequestQueue(), data);
        return (new GoogleMapService(network, session, services.Cloud.Server.Address, services.Cloud.Server.ApiKey), session, network);
    }

    [Fact]
    public void The_country_comes_from_the_first_country_part_of_the_first_place_and_the_key_stays_out_of_the_log()
    {
        using var services = new ServicesFixture();
        var (maps, session, _) = Country(services);
        // The session has no position yet, so no request may go out.
        maps.GetCurrentCountry();
        services.Run.Step(2);
        Assert.Empty(services.Cloud.Requests("/maps"));

        session.Location = new Vector2(40.7f, -74f);
        maps.GetCurrentCountry();
        services.Run.Step(2);
        Assert.Equal("US", session.Country);
        Assert.DoesNotContain(services.Lines, line => line.Contains(services.Cloud.Server.ApiKey, StringComparison.Ordinal));

        // The locality is passed over because its types lack "country", and of the two country
        // parts the first wins: FR, not DE.
        services.Cloud.Answer("/maps", 200, """{"results":[{"address_components":[{"short_name":"Paris","types":["locality"]},{"short_name":"FR","types":["country"]},{"short_name":"DE","types":["country"]}]}]}""", times: 1);
        maps.GetCurrentCountry();
        services.Run.Step(2);
        Assert.Equal("FR", session.Country);

        // Neither an empty result list nor a server error may wipe the country already known, so
        // FR stays.
        services.Cloud.Answer("/maps", 200, """{"results":[]}""", times: 1);
        maps.GetCurrentCountry();
        services.Cloud.Answer("/maps", 500, "", times: 1);
        maps.GetCurrentCountry();
        services.Run.Step(3);
        Assert.Equal("FR", session.Country);
    }

    [Fact]
    public void A_failed_post_is_queued_for_a_week_and_a_failed_get_is_not()
    {
        using var services = new ServicesFixture();
        var (_, _, network) = Country(services);
        services.Cloud.Fail("/v1/forget");
        network.SendHttpRequestAsync(services.Constants.ORVO_RIGHTS_END_POINT_FORGET, "POST", "{\"email\":\"a@b.c\"}", "Bearer x", null);
        // Both requests go to the same failing address, so only the method decides which one is
        // queued.
        network.SendHttpRequestAsync(services.Constants.ORVO_RIGHTS_END_POINT_FORGET, "GET", null, null, null);
        services.Run.Step(2);
        var queued = Assert.Single(network.Queue.Requests);
        Assert.Equal(("POST", "{\"email\":\"a@b.c\"}"), (queued.Method, queued.RequestJson));
        Assert.Contains("\"Method\": \"POST\"", File.ReadAllText(Path.Combine(services.Run.Platform.Files.DataFolder, "requests.txt")));
        // The queue has to keep the body for the next try, but the e-mail address in it must not
        // reach the log.
        Assert.DoesNotContain(services.Lines, line => line.Contains("a@b.c", StringComparison.Ordinal));

        services.Cloud.Recover();
        // Eight days is past the week, so the request is dropped unsent. The two requests counted
        // below are the first POST and the GET.
        services.Run.Clock.Advance(TimeSpan.FromDays(8));
        network.SendFailedPostRequests();
        services.Run.Step(2);
        Assert.Empty(network.Queue.Requests);
        Assert.Equal(2, services.Cloud.Requests("/v1/forget").Count);
    }

    [Fact]
    public void A_resent_request_leaves_the_private_queue_file_only_once_answered()
    {
        using var services = new ServicesFixture();
        var (_, _, network) = Country(services);
        var file = Path.Combine(services.Run.Platform.Files.DataFolder, "requests.txt");
        services.Cloud.Fail("/v1/");
        foreach (var path in new[] { "/v1/forget", "/v1/data-access", "/v1/events" })
            network.SendHttpRequestAsync(services.Constants.Backend + path, "POST", "{}", null, null);
        services.Run.Step(2);
        // Windows has no Unix file modes and GetUnixFileMode throws there.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));

        services.Cloud.Recover();
        // Only the next try of this path fails. If the chain went on after it, the events request
        // would be sent too and leave the queue.
        services.Cloud.Fail("/v1/data-access", times: 1);
        services.Run.Clock.Advance(TimeSpan.FromDays(1));
        network.SendFailedPostRequests();
        services.Run.Step(4);
        // The first went; the second got no answer again and waits at the end with a new date; the chain stopped.
        Assert.Equal(["/v1/events", "/v1/data-access"], network.Queue.Requests.Select(r => new Uri(r.URL).AbsolutePath));
        // The date is that of the failed retry, not of the first try a day earlier, with a second
        // of slack for the steps since.
        Assert.Equal(services.Run.Clock.UtcNow, network.Queue.Requests[1].StartDate, TimeSpan.FromSeconds(1));
        Assert.Contains("/v1/data-access", File.ReadAllText(file));
        Assert.DoesNotContain("/v1/forget", File.ReadAllText(file));
        // The retry changed the queue file, so its owner-only mode is checked a second time.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(file));
    }

    [Fact]
    public void Positions_in_addresses_are_written_with_a_point_under_any_culture()
    {
        var before = System.Globalization.CultureInfo.CurrentCulture;
        try
        {
            // German formatting would turn 53.5 into 53,5, and the comma also separates the two
            // numbers of latlng. Both test values are exact in a float, so their digits can be
            // compared as text.
            System.Globalization.CultureInfo.CurrentCulture = System.Globalization.CultureInfo.GetCultureInfo("de-DE");
            using var services = new ServicesFixture();
            var (maps, session, _) = Country(services);
            session.Location = new Vector2(53.5f, -7.25f);
            maps.GetCurrentCountry();
            var weather = new WeatherService(services.Run.Runtime, services.Web, services.Events, services.Cloud.Server.Address, services.Cloud.Server.ApiKey, () => Vector2.Zero);
            weather.TrackWeather(new Vector2(53.5f, -7.25f));
            services.Run.Step(3);
            Assert.Contains("latlng=53.5,-7.25", Assert.Single(services.Cloud.Requests("/maps")).Query);
            Assert.Contains("lat=53.5&lon=-7.25", Assert.Single(services.Cloud.Requests("/data/2.5/weather")).Query);
        }
        finally
        {
            // Later code on this thread could otherwise go on with German formats.
            System.Globalization.CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void Weather_is_asked_at_most_once_an_hour_and_a_refusal_lets_the_next_visit_ask_again()
    {
        using var services = new ServicesFixture();
        services.SignIn();
        var known = Vector2.Zero;
        // The lambda reads the variable at each call, so setting known further down changes the
        // position that the service falls back on.
        var weather = new WeatherService(services.Run.Runtime, services.Web, services.Events, services.Cloud.Server.Address, services.Cloud.Server.ApiKey, () => known);
        weather.TrackWeather(Vector2.Zero);
        services.Run.Step(2);
        Assert.Empty(services.Cloud.Requests("/data"));

        services.Cloud.Answer("/data", 401, "", times: 1);
        known = new Vector2(53.27f, -7.78f);
        // A zero visit uses the known position. The refusal of this request must not start the
        // hour, so the next call goes out at once.
        weather.TrackWeather(Vector2.Zero);
        services.Run.Step(2);
        weather.TrackWeather(new Vector2(53.27f, -7.78f));
        services.Run.Step(6);
        Assert.Equal(2, services.Cloud.Requests("/data").Count);
        Assert.Equal("?lat=53.27&lon=-7.78&units=imperial&appid=" + services.Cloud.Server.ApiKey, services.Cloud.Requests("/data")[0].Query);
        var sent = Assert.Single(services.Cloud.Events("weather"));
        Assert.Equal(("few clouds", "64.4", "5.8"), ((string?)sent["weather"]!["description"], (string?)sent["weather"]!["temp"], (string?)sent["weather"]!["windSpeed"]));

        // After 30 minutes nothing is asked. Another 31 make 61, past the hour, and bring the
        // third request.
        services.Run.Clock.Advance(TimeSpan.FromMinutes(30));
        weather.TrackWeather(new Vector2(53.27f, -7.78f));
        services.Run.Clock.Advance(TimeSpan.FromMinutes(31));
        weather.TrackWeather(new Vector2(53.27f, -7.78f));
        services.Run.Step(2);
        Assert.Equal(3, services.Cloud.Requests("/data").Count);
    }
}
