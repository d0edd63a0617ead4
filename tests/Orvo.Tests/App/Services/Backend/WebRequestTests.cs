/*
 * Pins down how WebRequest reports answers, failures and refused tokens, and how the identity
 * behind it gets and keeps its user. Tests script the local cloud to answer, fail or hang, send
 * through services.Web, step the run, and then compare what the callbacks heard with the requests
 * the cloud recorded. Those two differ when a request is tried again, so both are checked.
 */
namespace Orvo.Tests.App.Services.Backend;

public sealed class WebRequestTests
{
    [Theory]
    [InlineData(200, true)]
    [InlineData(204, false)]
    [InlineData(500, false)]
    public void The_probe_is_true_only_for_200(int status, bool reachable)
    {
        using var services = new ServicesFixture();
        // The plain backend already answers 200. 204 is a success code too, yet the probe must
        // call it false.
        if (status != 200)
            services.Cloud.Answer("/v1/info", status);
        bool? answer = null;
        services.Web.CheckConnectionToOrvoBackend(ok => answer = ok);
        services.Run.Step(2);
        Assert.Equal(reachable, answer);
    }

    [Fact]
    public void A_transport_failure_is_logged_and_reaches_only_a_caller_who_asked_to_hear_of_it()
    {
        using var services = new ServicesFixture();
        services.Cloud.Fail();
        bool? probe = null;
        var called = false;
        var heard = new List<string>();
        services.Web.CheckConnectionToOrvoBackend(ok => probe = ok);
        services.Web.GetRequest(services.Constants.BACKEND_LOCALIZATION_URL, (_, _) => called = true, heard.Add);
        services.Web.PostRequest(services.Constants.EVENT_GAMES_ENDPOINT, "{}", (_, _, _) => called = true, false, 1, heard.Add);
        // Passes no failure callback, so its failure may only be logged. The two entries in heard
        // come from the get and the first post.
        services.Web.PostRequest(services.Constants.EVENT_GAMES_ENDPOINT, "{}", (_, _, _) => called = true, false, 1);
        services.Run.Step(3);
        Assert.False(probe);
        // The answer callback is not used for transport failures, as there is no status to hand
        // over.
        Assert.False(called);
        Assert.Equal(2, heard.Count);
        Assert.Contains(services.Lines, line => line.StartsWith("[WebRequest] [CheckConnection] Network Error", StringComparison.Ordinal));
        // Failures are logged, but no logged line may contain the API key.
        Assert.DoesNotContain(services.Lines, line => line.Contains(services.Cloud.Server.ApiKey, StringComparison.Ordinal));
    }

    [Fact]
    public void A_hung_request_times_out_as_a_transport_failure()
    {
        using var services = new ServicesFixture();
        services.Cloud.Hang("/v1/info");
        string? heard = null;
        services.Web.GetRequest(services.Constants.BACKEND_INFO_URL, (_, _) => { }, reason => heard = reason);
        services.Run.Step(2);
        // The 2 s in the reason is the limit the fixture gives its transport.
        Assert.Contains("No answer within 2 s", heard);
    }

    [Fact]
    public void A_bearer_post_answered_401_twice_goes_twice_the_second_time_with_a_fresh_token()
    {
        using var services = new ServicesFixture();
        services.SignIn();
        // No count is given, so the repeated post is refused as well.
        services.Cloud.Answer("/v1/events", 401);
        var answers = new List<int>();
        services.Web.PostRequest(services.Constants.EVENT_GAMES_ENDPOINT, "{\"a\":1}", (status, _, body) => answers.Add(status), true, 1);
        services.Run.Step(6);
        // The caller hears one answer for the two posts: the first 401 is kept from it and only
        // the last is passed on.
        Assert.Equal([401], answers);
        var posts = services.Cloud.Requests("/v1/events");
        Assert.Equal(2, posts.Count);
        Assert.All(posts, post => Assert.StartsWith("Bearer ", post.Authorization, StringComparison.Ordinal));
        Assert.NotEqual(posts[0].Authorization, posts[1].Authorization);
        Assert.Equal(2, services.Cloud.Requests("/identity/token").Count);
        // Skips the 7 characters of "Bearer " so that the token itself is looked for in the log.
        Assert.DoesNotContain(services.Lines, line => line.Contains(posts[1].Authorization[7..], StringComparison.Ordinal));
    }

    /// <summary>
    /// The limit itself is outside the reuse: at 49 minutes the first token still serves, at 50 a
    /// second one is fetched.
    /// </summary>
    [Theory]
    [InlineData(49, 1)]
    [InlineData(50, 2)]
    public void A_token_is_reused_for_under_50_minutes(int minutes, int tokens)
    {
        using var services = new ServicesFixture();
        services.SignIn();
        services.Web.PostRequest(services.Constants.EVENT_GAMES_ENDPOINT, "{}", null, true, 1);
        services.Run.Step(3);
        // Moves the run's clock instead of waiting. The first post must have fetched its token
        // before this, or there would be no age to measure.
        services.Run.Clock.Advance(TimeSpan.FromMinutes(minutes));
        services.Web.PostRequest(services.Constants.EVENT_GAMES_ENDPOINT, "{}", null, true, 1);
        services.Run.Step(3);
        Assert.Equal(tokens, services.Cloud.Requests("/identity/token").Count);
    }

    [Fact]
    public void A_post_without_the_token_answered_401_calls_back_at_once_and_one_before_sign_in_carries_an_empty_bearer()
    {
        using var services = new ServicesFixture();
        var answers = new List<int>();
        services.Web.PostRequest(services.Constants.EVENT_GAMES_ENDPOINT, "{}", (status, _, _) => answers.Add(status), false, 1);
        services.Web.PostRequest(services.Constants.EVENT_GAMES_ENDPOINT, "{}", (status, _, _) => answers.Add(status), true, 1);
        services.Run.Step(6);
        Assert.Equal([401, 401], answers);
        // Three requests stand behind the two answers: the plain post goes once, the bearer post
        // is tried again after its 401. Trim takes off the space that follows "Bearer" when no
        // token comes after it.
        Assert.Equal(["", "Bearer", "Bearer"], services.Cloud.Requests("/v1/events").Select(r => r.Authorization.Trim()));
        Assert.Contains(services.Lines, line => line.Contains("Could not generate nimbrel token", StringComparison.Ordinal));
    }

    [Fact]
    public void The_same_anonymous_user_comes_back_in_a_later_run_and_its_secret_is_private()
    {
        using var services = new ServicesFixture();
        services.SignIn();
        var first = services.Identity.nimbrelUserID;
        // A second manager on the same identity file plays the later run. It must find the stored
        // user, which is why a single sign-up is expected below.
        var again = new OrvoCore.OrvoNimbrelManager(services.Run.Runtime, new OrvoCore.HttpCloudIdentity(services.Transport, services.Constants.Backend + "/identity", Path.Combine(services.Run.Platform.Files.DataFolder, "identity.json")));
        again.InitializeNimbrelAuth();
        services.Run.Step(2);
        Assert.Equal(first, again.nimbrelUserID);
        Assert.Single(services.Cloud.Requests("/identity/sign-up"));
        // Unix file modes cannot be read on Windows. Elsewhere only the owner may read and write
        // the file.
        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(Path.Combine(services.Run.Platform.Files.DataFolder, "identity.json")));
    }
}
