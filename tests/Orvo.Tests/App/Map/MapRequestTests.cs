/*
 * Checks map searches, ride estimates and playground lookups, mostly against a booted shell run
 * whose cloud answers are scripted by path. Booted starts the app, and Search wires a new
 * MapService to a Heard recorder, so a test can see what the prediction signal delivered. Requests
 * are made first and the run is stepped afterwards, since results are read only once frames have
 * passed. The test for stale playground answers needs no app: HeldBackend keeps the callbacks, and
 * the test answers them in whatever order it wants.
 */
using System.Globalization;
using Microsoft.AspNetCore.Http;
using Orvo.App.Shell.Data;
using Orvo.Tests.App.Shell.Root;
using OrvoFramework.Map;
using OrvoFramework.OrvoNetwork;
using OrvoFramework.Utility;

namespace Orvo.Tests.App.Map;

public sealed class MapRequestTests
{
    /// <summary>
    /// The empty name stands for the invariant culture. .NET gives that culture the two-letter code
    /// "iv", which is no real language, so "en" has to take its place.
    /// </summary>
    [Theory]
    [InlineData("de-DE", "de")]
    [InlineData("es-MX", "es")]
    [InlineData("fr-CA", "fr")]
    [InlineData("ja-JP", "ja")]
    [InlineData("", "en")]
    public void Searches_name_their_language_by_its_two_letter_code(string culture, string code) =>
        Assert.Equal(code, MapService.LanguageCode(culture == "" ? CultureInfo.InvariantCulture : new CultureInfo(culture)));

    [Fact]
    public void A_search_goes_whole_as_one_value_and_answers_off_the_frame_without_its_key_in_the_log()
    {
        using var app = Booted();
        var lines = new List<string>();
        // The listener is attached before the search so that the log lines written for the request
        // are among those checked.
        app.Run.Runtime.Log.LineWritten += (_, line) => lines.Add(line);
        var (maps, found) = Search(app);

        maps.GetPredictionAsync("Maple & Co #2", "de");
        app.Run.Step(10);

        var asked = Assert.Single(app.Cloud.Requests("/maps/api/place/autocomplete/json"));
        // The & and # must arrive as %26 and %23. Left bare, & would begin another parameter and #
        // would cut the query off. The comparison stops at "key=", so the key's value plays no
        // part in it.
        Assert.StartsWith("?input=Maple%20%26%20Co%20%232&types=geocode&language=de&key=", asked.Query, StringComparison.Ordinal);
        Assert.NotNull(found.Last);
        Assert.DoesNotContain(lines, line => line.Contains(app.Cloud.Server.ApiKey, StringComparison.Ordinal));
    }

    [Fact]
    public void Only_the_latest_search_is_listed()
    {
        using var app = Booted();
        var (maps, found) = Search(app);
        // The first words' answer comes last, whichever request the service sees first.
        app.Cloud.Handle("/maps/api/place/autocomplete/json", int.MaxValue, async context =>
        {
            var input = context.Request.Query["input"].ToString();
            if (input == "Ma")
                await Task.Delay(500);
            await context.Response.WriteAsync($$"""{"predictions":[{"description":"{{input}} Road"}]}""");
        });
        maps.GetPredictionAsync("Ma", null);
        maps.GetPredictionAsync("Maple", null);
        app.Run.Step(5);
        // This is a real wait, not stepped time, because the handler's delay runs on the real
        // clock. Its 600 ms outlast the 500 ms delay, so the late "Ma" answer can arrive before
        // the last steps; without it the test could pass merely because that answer was still on
        // its way.
        Thread.Sleep(600);
        app.Run.Step(5);
        // A count of one shows that the outdated answer raises no signal at all, rather than being
        // shown and then replaced.
        Assert.Equal(1, found.Count);
        Assert.All(found.Last!, p => Assert.Contains("Maple", p.description, StringComparison.Ordinal));
    }

    /// <summary>
    /// A ride is offered only in the case where both services give a usable estimate. An empty
    /// price list, a failed time request and a price body that isn't JSON each give false.
    /// </summary>
    [Theory]
    [InlineData("""{"prices":[{"estimate":"a"},{"estimate":"b"}]}""", """{"times":[{"estimate":60}]}""", false, true)]
    [InlineData("""{"prices":[]}""", """{"times":[{"estimate":60}]}""", false, false)]
    [InlineData("""{"prices":[{"estimate":"a"}]}""", "", true, false)]
    [InlineData("not json", """{"times":[]}""", false, false)]
    public void The_ride_check_answers_once_with_both_estimates_together(string prices, string times, bool timeFails, bool offered)
    {
        using var app = Booted();
        app.Cloud.Answer("/rides/v1.2/estimates/price", 200, prices);
        if (timeFails)
            app.Cloud.Fail("/rides/v1.2/estimates/time");
        else
            app.Cloud.Answer("/rides/v1.2/estimates/time", 200, times);
        var rides = new MapRideService { NetworkService = app.Root.Bindings.Get<NetworkService>(), Utility = app.Root.Bindings.Get<OrvoUtility>(), Runtime = app.Run.Runtime };
        var answers = new List<bool>();

        rides.GetRideAvailableAsync(48.5, 2.25, 48.75, 2.5, answers.Add);
        app.StepThroughErrors(30);

        // Comparing the whole list checks the value and also that the callback ran exactly once: a
        // second answer, or none, would change its length.
        Assert.Equal([offered], answers);
    }

    [Fact]
    public void A_stale_playground_answer_is_dropped()
    {
        var backend = new HeldBackend();
        var session = new OrvoDeviceSession(new Orvo.Engine.Platform.SteppedClock(DateTime.UnixEpoch));
        var questions = new PlaygroundQuestions();
        var updated = new MapPlaygroundsUpdatedSignal();
        var redrawn = 0;
        updated.AddListener(() => redrawn++);
        // Every call makes a new command, so two lookups know of each other only through the
        // objects captured here: the session, the signal, the backend and the one
        // PlaygroundQuestions.
        UpdatePlaygroundsCommand Command(double lat) => new() { KLMapBounds = new MapBounds { lat1 = lat }, IKLBackendService = backend, OrvoDeviceSession = session, KLPlaygroundsUpdatedSignal = updated, Questions = questions };

        Command(1).Execute();
        Command(2).Execute();
        // Question 1, asked second, is answered first. The older answer then comes last and would
        // overwrite "new" if arrival order decided.
        backend.Answer(1, "new");
        backend.Answer(0, "old");

        Assert.Equal("new", Assert.Single(session.PlaygroundList!.Playgrounds).id);
        // One redraw for two answers shows that the dropped one leaves the list alone and raises
        // no signal either.
        Assert.Equal(1, redrawn);
        Assert.All(backend.Limits, limit => Assert.Equal(UpdatePlaygroundsCommand.Limit, limit));
    }

    [Theory]
    [InlineData(503, "")]
    [InlineData(200, "{ \"playgrounds\": [] }")]
    public void A_refused_or_empty_playground_lookup_keeps_the_nearest_playground_and_logs_no_error(int status, string body)
    {
        using var app = Booted();
        app.Run.StepSeconds(2f);
        var session = app.Root.Bindings.Get<OrvoDeviceSession>();
        var before = session.NearestPlayground;
        app.Cloud.Answer("/v3/find-closest", status, body);

        app.Root.Bindings.Get<IMapBackendService>().GetNearestOrvoPlayground(null, 1, null);
        app.Run.Step(10);

        // Without this check the test would also pass if no lookup had been sent, since the
        // nearest playground would then be unchanged anyway.
        Assert.NotEmpty(app.Cloud.Requests("/v3/find-closest"));
        Assert.Same(before, session.NearestPlayground);
    }

    static ShellRun Booted()
    {
        var app = new ShellRun();
        app.Boot();
        return app;
    }

    /// <summary>
    /// The service is a new one on the app's own network and runtime, but with its own signals. The
    /// listener is added before the service is handed out, so the first answer can't be missed.
    /// </summary>
    static (MapService Maps, Heard Found) Search(ShellRun app)
    {
        var found = new Heard();
        var predictions = new MapPredictionsUpdatedSignal();
        predictions.AddListener(list => found.Add(list));
        var maps = new MapService { NetworkService = app.Root.Bindings.Get<NetworkService>(), Runtime = app.Run.Runtime, KLMapPredictionsUpdatedSignal = predictions, KLPlaceDetailsUpdatedSignal = new PlaceDetailsUpdatedSignal() };
        return (maps, found);
    }

    /// <summary>
    /// Keeps a count beside the latest list, so a test can tell one delivery from several. Last
    /// stays null until the first delivery.
    /// </summary>
    sealed class Heard
    {
        public int Count { get; private set; }

        public List<Prediction>? Last { get; private set; }

        public void Add(List<Prediction> list)
        {
            Count++;
            Last = list;
        }
    }

    /// <summary>
    /// Holds each callback instead of answering, which puts the order of answers in the test's
    /// hands. A question's number is its place in the order of calls, starting at 0.
    /// </summary>
    sealed class HeldBackend : IMapBackendService
    {
        readonly List<Action<bool, MapPlaygroundList>> callbacks = [];

        public List<int> Limits { get; } = [];

        public void GetNearestOrvoPlayground(MapBounds? mapBounds, int limit, Action<bool, MapPlaygroundList>? callback)
        {
            Limits.Add(limit);
            callbacks.Add(callback!);
        }

        /// <summary>
        /// Runs the callback at once, on the caller's thread, as a success with a single
        /// playground. The callback stays in the list, and a question asked with a null callback
        /// can't be answered.
        /// </summary>
        public void Answer(int question, string id) => callbacks[question](true, new MapPlaygroundList { Playgrounds = [new MapPlayground { id = id }] });
    }
}
