/*
 * Runs a CloudServer over a temporary folder and talks to it by HTTP, checking tokens, event
 * storage, data requests and keyed lookups. xUnit builds the class anew for each test case, so no
 * server or clock is shared between cases. SignUp trades a new user's refresh token for an id
 * token through Ask and Token, and Post sends a body under that token and returns the status.
 * Numbers reads the store directly, so a test can see what a refused request left behind. The
 * helpers look up cloud.Address on each call, which lets a test replace the server midway.
 */
using System.Net;
using System.Text.Json.Nodes;
using Orvo.LocalCloud;
using Orvo.LocalCloud.Backend;

namespace Orvo.Tests.LocalCloud;

public sealed class CloudServerTests : IDisposable
{
    readonly TempFolder folder = new();
    readonly HttpClient http = new();
    readonly MovableClock clock = new();
    readonly CloudOptions options;
    CloudServer cloud;

    public CloudServerTests()
    {
        // The limit of 4000 bytes is small enough for a hundred short events to overflow it. The
        // options are kept in a field so that a restarted server gets the same folder and the same
        // clock.
        options = new CloudOptions(folder.Path) { Clock = clock, MaxEventBytes = 4000, LocalizationTable = () => "{\"é\":1}" };
        cloud = new CloudServer(options);
    }

    public void Dispose()
    {
        // The folder goes last because the server keeps its files in it.
        http.Dispose();
        cloud.Dispose();
        folder.Dispose();
    }

    [Fact]
    public async Task Events_need_a_live_token_and_a_user_outlasts_a_restart()
    {
        var (userId, secret, token) = await SignUp();
        Assert.Equal(HttpStatusCode.Unauthorized, await Post("/v1/events", Event(0)));
        // A user id names the user but is no token, so sending it as one has to fail like sending
        // none. Both refused posts carry number 0, which must be missing from the list at the end.
        Assert.Equal(HttpStatusCode.Unauthorized, await Post("/v1/events", Event(0), token: userId));
        Assert.Equal(HttpStatusCode.OK, await Post("/v1/events", Event(1), token));

        // The token has to be dead after an hour on the server's clock; no real time passes.
        clock.Now += TimeSpan.FromHours(1);
        Assert.Equal(HttpStatusCode.Unauthorized, await Post("/v1/events", Event(0), token));

        cloud.Dispose();
        // Imitates a process stopped in the middle of a write: the last line is cut off and has no
        // line end. The reader must skip it, and events 2 and 3 must not be glued to it, or the
        // final list would lack one of them.
        File.AppendAllText(folder["events.jsonl"], "\n{\"user\":\"torn by a cra");
        cloud = new CloudServer(options);
        Assert.Equal(HttpStatusCode.OK, await Post("/v1/events-batch", Batch(2, 3), await Token(secret)));
        Assert.Equal([1, 2, 3], Numbers(userId));
    }

    [Fact]
    public async Task Malformed_events_and_oversized_batches_are_refused_whole()
    {
        var (_, _, token) = await SignUp();
        foreach (var body in new[] { "", "[1]", "{\"attributes\":3}", "{\"attributes\":{\"type\":7}}", "{\"a\":1,\"a\":2}" })
            Assert.Equal(HttpStatusCode.BadRequest, await Post("/v1/events", body, token));
        // In order: a lone event without the events list, a good event beside a null, and 126
        // well-formed events, refused for their size alone. The good event beside the null must
        // not be stored either, which the empty store at the end shows.
        foreach (var body in new[] { Event(1), $"{{\"events\":[{Event(1)},null]}}", Batch([.. Enumerable.Range(0, 126)]) })
            Assert.Equal(HttpStatusCode.BadRequest, await Post("/v1/events-batch", body, token));
        Assert.Empty(cloud.Events.Read());
    }

    [Fact]
    public async Task A_full_store_drops_its_oldest_events()
    {
        var (userId, _, token) = await SignUp();
        // The bodies alone come to 3890 bytes (10 of 38 and 90 of 39), so with the user noted
        // beside them they pass the limit of 4000.
        for (var i = 0; i < 100; i++)
            await Post("/v1/events", Event(i), token);

        var kept = Numbers(userId);
        Assert.InRange(new FileInfo(folder["events.jsonl"]).Length, options.MaxEventBytes / 2, options.MaxEventBytes);
        // What is left must be an unbroken run ending at 99: if 30 events were kept, they are 70
        // to 99.
        Assert.Equal(Enumerable.Range(100 - kept.Count, kept.Count), kept);
    }

    [Fact]
    public async Task A_parent_gets_a_copy_of_their_own_events_and_can_erase_them()
    {
        var (mine, _, myToken) = await SignUp();
        var (theirs, _, theirToken) = await SignUp();
        await Post("/v1/events-batch", Batch(1, 2), myToken);
        await Post("/v1/events", Event(3), theirToken);
        static string Request(string user, string email = "parent@home.example") => $$"""{"email":"{{email}}","nimbrel_anon":"{{user}}"}""";

        Assert.Equal(HttpStatusCode.BadRequest, await Post("/v1/data-access", Request("../../escape")));
        // A refused request must erase nothing; the copy made next still holds events 1 and 2.
        Assert.Equal(HttpStatusCode.BadRequest, await Post("/v1/forget", Request(mine, "no address")));
        Assert.Equal(HttpStatusCode.OK, await Post("/v1/data-access", Request(mine)));
        var copy = DataRightsEndpoints.CopyPath(options, mine);
        Assert.Equal([1, 2], JsonNode.Parse(File.ReadAllText(copy))!["events"]!.AsArray().Select(item => (int)item!["n"]!));

        Assert.Equal(HttpStatusCode.OK, await Post("/v1/forget", Request(mine)));
        // Looks through every file under the folder, so the copy written a moment ago has to go as
        // well as the stored events.
        Assert.DoesNotContain(Directory.GetFiles(folder.Path, "*", SearchOption.AllDirectories), file => File.ReadAllText(file).Contains(mine));
        Assert.Equal([3], Numbers(theirs));
    }

    [Theory]
    [InlineData("/v1/localization/qarv-2d?key=", "{\"é\":1}")]
    [InlineData("/maps/api/geocode/json?latlng=40.7,-74&key=", "\"short_name\":\"US\"")]
    [InlineData("/maps/api/geocode/json?latlng=53.3,-7.8&key=", "\"short_name\":\"IE\"")]
    [InlineData("/data/2.5/weather?lat=53.3&lon=-7.8&units=imperial&appid=", "\"description\":\"few clouds\"")]
    public async Task Keyed_services_answer_only_to_the_key(string path, string expected)
    {
        // The key is joined to the end of the path, so each path above has to end in its key
        // parameter. GetStringAsync throws on an error status, so this checks for success as well
        // as for the text.
        Assert.Contains(expected, await http.GetStringAsync(cloud.Address + path + cloud.ApiKey));
        Assert.Equal(HttpStatusCode.Unauthorized, (await http.GetAsync(cloud.Address + path + "guess")).StatusCode);
    }

    static string Event(int number) => $$"""{"attributes":{"type":"custom"},"n":{{number}}}""";

    static string Batch(params int[] numbers) => $"{{\"events\":[{string.Join(',', numbers.Select(Event))}]}}";

    List<int> Numbers(string userId) => cloud.Events.Read(userId).ConvertAll(item => (int)item["n"]!);

    async Task<(string UserId, string Secret, string Token)> SignUp()
    {
        var user = await Ask("/identity/sign-up", "{}");
        var secret = (string)user["refreshToken"]!;
        return ((string)user["userId"]!, secret, await Token(secret));
    }

    async Task<string> Token(string secret) => (string)(await Ask("/identity/token", $"{{\"refreshToken\":\"{secret}\"}}"))["idToken"]!;

    /// <summary>
    /// The status isn't checked here: a refused request shows up as a parse error or a missing
    /// field in the caller.
    /// </summary>
    async Task<JsonNode> Ask(string path, string body) =>
        JsonNode.Parse(await (await http.PostAsync(cloud.Address + path, new StringContent(body))).Content.ReadAsStringAsync())!;

    async Task<HttpStatusCode> Post(string path, string body, string token = "")
    {
        using var request = new HttpRequestMessage(HttpMethod.Post, cloud.Address + path) { Content = new StringContent(body) };
        // Sends the header as written, without parsing. With the default token it holds the scheme
        // and nothing after it.
        request.Headers.TryAddWithoutValidation("Authorization", "Bearer " + token);
        return (await http.SendAsync(request)).StatusCode;
    }

    /// <summary>
    /// Stands still until a test sets Now. Timers and timestamps aren't overridden, so those still
    /// follow the system.
    /// </summary>
    sealed class MovableClock : TimeProvider
    {
        public DateTimeOffset Now { get; set; } = DateTimeOffset.UnixEpoch;

        public override DateTimeOffset GetUtcNow() => Now;
    }
}
