/*
 * Pins down the JSON that events are turned into, in three forms: a single post, a batch, and the
 * cache text that is read back later. The posted forms carry no type names, while the cache names
 * the class of each event so that it can be rebuilt. Field names, their order and the text of
 * values are compared exactly, because the backend and stored files depend on them. A fixed clock
 * and device make the output the same on each run.
 */
using System.Globalization;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Orvo.Engine.Platform;
using OrvoCore;

namespace Orvo.Tests.App.Services.Analytics;

public sealed class EventJsonTests
{
    /// <summary>
    /// Fixed device details, so that the header does not depend on the machine running the tests.
    /// </summary>
    sealed class Device : IDeviceInfo
    {
        public string UniqueId => "device-1";

        public string Model => "Desktop";

        public string OperatingSystem => "Linux";

        /// <summary>
        /// The header reports this as "French": the language's English name without the region.
        /// </summary>
        public CultureInfo SystemLanguage => CultureInfo.GetCultureInfo("fr-CA");

        public string AppVersion => "1.0.0";
    }

    /// <summary>
    /// 09:00:05 UTC in a zone one hour ahead, so timestamps read 10:00:05+01:00. The zone is made
    /// here and needs no time zone data from the system.
    /// </summary>
    static EventContext Context(int milliseconds = 0) => new(
        new SteppedClock(new DateTime(2026, 6, 1, 9, 0, 5, milliseconds, DateTimeKind.Utc), TimeZoneInfo.CreateCustomTimeZone("plus1", TimeSpan.FromHours(1), "plus1", "plus1")),
        new Device(),
        "wobblekins-outdoors");

    /// <summary>
    /// Json.NET would otherwise turn timestamps into dates, and their original text could no longer
    /// be compared.
    /// </summary>
    static JObject Parse(string json) =>
        JsonConvert.DeserializeObject<JObject>(json, new JsonSerializerSettings { DateParseHandling = DateParseHandling.None })!;

    [Fact]
    public void A_single_event_is_compact_with_its_header_and_one_payload_and_nulls_written()
    {
        var json = EventJson.Single(new ScreenViewEvent(Context(), "Main", "Intro"));
        // Neither line breaks nor class names may appear in what is posted.
        Assert.DoesNotContain("\n", json);
        Assert.DoesNotContain("$type", json);
        var item = Parse(json);
        // Properties() keeps the order of the text, so this checks the order as well as the names.
        Assert.Equal(["attributes", "screenView"], item.Properties().Select(p => p.Name));
        var header = (JObject)item["attributes"]!;
        Assert.Equal(
            ["env", "game", "app", "userId", "deviceId", "deviceModel", "deviceLanguage", "os", "timestamp", "version", "location", "metaType", "type"],
            header.Properties().Select(p => p.Name));
        Assert.Equal(("PROD", "", "French", "2026-06-01T10:00:05+01:00", "orvo", "screen_view"),
            ((string)header["env"]!, (string)header["game"]!, (string)header["deviceLanguage"]!, (string)header["timestamp"]!, (string)header["metaType"]!, (string)header["type"]!));
        // The user and location were not set, and must be written as null instead of being left
        // out.
        Assert.Equal(JTokenType.Null, header["userId"]!.Type);
        Assert.Equal(JTokenType.Null, header["location"]!.Type);
        Assert.Equal("{\"screenName\":\"Main\",\"previousScreenName\":\"Intro\"}", item["screenView"]!.ToString(Formatting.None));
    }

    [Fact]
    public void Payloads_carry_their_values_as_the_backend_reads_them()
    {
        // 250 milliseconds appear as ".25" with the trailing zero dropped; with 0 the fraction
        // disappears, as in the test above.
        var context = Context(250);
        context.Location = new OrvoCore.Location { latitude = 53f, longitude = -7.5f };
        context.CurrentGame = "qarv-wobblekins-shakegestras";
        Assert.Contains("\"timestamp\":\"2026-06-01T10:00:05.25+01:00\"", EventJson.Single(new TagScanEvent(context, "red")));
        // Whole coordinates keep a decimal, so 53 is written as 53.0.
        Assert.Contains("\"location\":{\"latitude\":53.0,\"longitude\":-7.5}", EventJson.Single(new TagScanEvent(context, "red")));
        Assert.Contains("\"game\":\"qarv-wobblekins-shakegestras\"", EventJson.Single(new TagScanEvent(context, "red")));
        // The ad's id is passed in but does not appear in the payload, which stays an empty
        // object.
        Assert.EndsWith(",\"adShown\":{}}", EventJson.Single(new AdShownEvent(context, "house-7")));
        Assert.EndsWith("\"settings\":{\"name\":\"Device Data Reset\",\"oldValue\":null,\"newValue\":\"true\"}}", EventJson.Single(new SettingsEvent(context, "Device Data Reset", null, "true")));
        // 1.9999 seconds are 1999.9 milliseconds, and the cast cuts that to 1999. The length is
        // posted as text, as are the activity times below.
        Assert.EndsWith("\"roundEnd\":{\"roundLength\":\"1999\"}}", EventJson.Single(new RoundEndEvent(context, (int)(1.9999 * 1000))));
        Assert.EndsWith("\"activity\":{\"lmvs\":[{\"player\":\"p\",\"profile\":\"1\",\"light\":\"10\",\"moderate\":\"20\",\"vigorous\":\"30\"}]}}",
            EventJson.Single(new ActivityEvent(context, [new LMV("p", "1", 10, 20, 30)])));
        var batch = Parse(EventJson.Batch(new BatchedEvents([new TagScanEvent(context, "red"), new IsOrvoEvent(context, true)])));
        Assert.Equal(2, ((JArray)batch["events"]!).Count);
    }

    [Fact]
    public void Cached_events_come_back_as_their_own_records_with_their_payloads()
    {
        // The three events cover plain strings, lists of objects and a dictionary, which come back
        // from the cache by different routes.
        var context = Context();
        var events = new List<Event>
        {
            new ScreenViewEvent(context, "Main", "Intro"),
            new EquipmentUsedEvent(context, [new PlayerUseObject("child", "0", "slide")], ["slide", "swing"]),
            new SurveyEvent(context, new Dictionary<string, string> { ["clean"] = "yes" }),
        };
        var text = EventJson.Cache(events);
        // The full prefix fixes the class and assembly names written to disk. Renaming an event
        // class or the assembly changes this text and affects files already stored on devices.
        Assert.StartsWith("{\"$type\":\"System.Collections.Generic.List`1[[OrvoCore.Event, Orvo.App]], System.Private.CoreLib\",\"$values\":[{\"$type\":\"OrvoCore.ScreenViewEvent, Orvo.App\"", text);
        var back = EventJson.ReadCache(text);
        Assert.Equal("Intro", Assert.IsType<ScreenViewEvent>(back[0]).screenView.previousScreenName);
        var used = Assert.IsType<EquipmentUsedEvent>(back[1]).equipUsed;
        Assert.Equal(("child", "slide"), (used.equipment[0].player, used.equipment[0].used));
        Assert.Equal(["slide", "swing"], used.presented);
        Assert.Equal("yes", Assert.IsType<SurveyEvent>(back[2]).survey.survey["clean"]);
        // Writing the events again gives identical text, so repeated loading and saving loses
        // nothing.
        Assert.Equal(text, EventJson.Cache(back));
    }

    /// <summary>
    /// One row per kind of event: a sample, its type, the key of its payload and the payload's
    /// fields in order. The names are spelled out because one does not follow from the other:
    /// character_select goes with charSelect. A new kind of event needs a row here to be covered.
    /// </summary>
    static (Event Made, string Type, string Key, string[] Fields)[] Kinds()
    {
        var c = Context();
        return
        [
            (new CustomEvent(c, "{}"), "custom", "custom", ["customData"]),
            (new AdShownEvent(c, "a"), "ad_shown", "adShown", []),
            (new AdClickedEvent(c, "a"), "ad_clicked", "adClicked", ["houseAdId"]),
            (new TagScanEvent(c, "red"), "tag_scan", "tagScan", ["name"]),
            (new ScreenViewEvent(c, "a", "b"), "screen_view", "screenView", ["screenName", "previousScreenName"]),
            (new EquipmentSelectEvent(c, ["slide"]), "equip_select", "equipSelect", ["selected"]),
            (new IsOrvoEvent(c, true), "is_orvo", "isOrvo", ["isOrvo"]),
            (new ARMomentEvent(c, "a"), "ar_moment", "arMoment", ["name"]),
            (new RoundStartEvent(c, 2), "round_start", "roundStart", ["numPlayers"]),
            (new RoundEndEvent(c, 5), "round_end", "roundEnd", ["roundLength"]),
            (new MiniGameEvent(c, "a", 3000), "mini_game", "miniGame", ["game", "duration"]),
            (new EquipmentUsedEvent(c, [new PlayerUseObject("p", "1", "slide")], ["slide"]), "equip_used", "equipUsed", ["equipment", "presented"]),
            (new CharacterSelectEvent(c, [new CharacterSelectObj("p", "1", "gorrel")]), "character_select", "charSelect", ["selected"]),
            (new LevelSelectEvent(c, "a"), "level_select", "levelSelect", ["selected"]),
            (new ActivityEvent(c, [new LMV("p", "1", 0, 0, 0)]), "activity", "activity", ["lmvs"]),
            (new CutsceneEvent(c, "a", true), "cutscene", "cutscene", ["name", "skipped"]),
            (new SettingsEvent(c, "a", "b", "c"), "settings", "settings", ["name", "oldValue", "newValue"]),
            (new SurveyEvent(c, new() { ["q"] = "a" }), "survey", "survey", ["survey"]),
            (new WeatherEvent(c, "sunny", "1.0", "2.0"), "weather", "weather", ["description", "temp", "windSpeed"]),
        ];
    }

    /// <summary>
    /// Passes row numbers, 0 to 18 for the 19 rows, because a plain number lets the test runner
    /// list each kind as a separate case.
    /// </summary>
    public static TheoryData<int> EveryKind() => [.. Enumerable.Range(0, Kinds().Length)];

    [Theory]
    [MemberData(nameof(EveryKind))]
    public void Every_kind_of_event_posts_its_type_and_payload_key_for_key_and_travels_the_same_in_a_batch_and_the_cache(int kind)
    {
        var (made, type, key, fields) = Kinds()[kind];
        var json = EventJson.Single(made);
        var item = Parse(json);
        // Exactly one payload next to the header: an unused payload key would show up here.
        Assert.Equal(["attributes", key], item.Properties().Select(p => p.Name));
        Assert.Equal(type, (string?)item["attributes"]!["type"]);
        Assert.Equal(fields, ((JObject)item[key]!).Properties().Select(p => p.Name));

        // The event goes through the cache first, and the checks below use the copy that came
        // back.
        var back = EventJson.ReadCache(EventJson.Cache([made]));
        Assert.IsType(made.GetType(), back[0]);
        // Posting the copy gives the same text as posting the original, so the time of the event
        // is kept and not taken anew on reading.
        Assert.Equal(json, EventJson.Single(Assert.Single(back)));
        var batch = Parse(EventJson.Batch(new BatchedEvents([back[0]])));
        Assert.Equal(["events"], batch.Properties().Select(p => p.Name));
        // Inside a batch the event has the same text as when posted alone, so the backend can read
        // both alike.
        Assert.Equal(json, ((JArray)batch["events"]!)[0].ToString(Formatting.None));
    }

    /// <summary>
    /// The cache text names the classes to create, so names outside the event classes must be
    /// refused. The first row has a foreign type for the list's elements; the second has the right
    /// list with a foreign object inside, so both levels need checking.
    /// </summary>
    [Theory]
    [InlineData("{\"$type\":\"System.Collections.Generic.List`1[[System.IO.FileInfo, System.IO.FileSystem]], System.Private.CoreLib\",\"$values\":[]}")]
    [InlineData("{\"$type\":\"System.Collections.Generic.List`1[[OrvoCore.Event, Orvo.App]], System.Private.CoreLib\",\"$values\":[{\"$type\":\"System.IO.DirectoryInfo, System.IO.FileSystem\"}]}")]
    [InlineData("")]
    public void A_cache_file_naming_other_classes_or_empty_is_refused(string text) =>
        Assert.ThrowsAny<JsonException>(() => EventJson.ReadCache(text));
}
