/*
 * Checks when a playground suggestion falls due and how the distance to a playground is worded. No
 * app is booted: the tests call PlaygroundSuggestion and MapMediator directly with a session on a
 * stepped clock, so dates and places are fixed by the test data. MapWords supplies the words from
 * the built-in map texts, which ties the expected strings to those texts.
 */
using System.Numerics;
using Orvo.App.Services.Configuration;
using Orvo.App.Shell.Data;
using Orvo.Engine.Platform;
using OrvoFramework.Map;
using OrvoFramework.OrvoGame;
using OrvoFramework.OrvoNetwork;

namespace Orvo.Tests.App.Map;

public sealed class SuggestionDayTests
{
    /// <summary>
    /// Dates are compared, not hours passed: two minutes across midnight make it due, while almost
    /// a full day within one date doesn't. The first case has the same day and month in different
    /// years, so the year must count too. The last is five days on but has no known playground.
    /// </summary>
    [Theory]
    [InlineData("2025-12-31T23:00", "2026-12-31T10:00", true, true)]
    [InlineData("2026-03-01T00:01", "2026-03-01T23:59", true, false)]
    [InlineData("2026-02-28T23:59", "2026-03-01T00:01", true, true)]
    [InlineData("2026-02-28T10:00", "2026-03-05T10:00", false, false)]
    public void The_suggestion_is_due_on_another_calendar_date_when_a_nearest_playground_is_known(string last, string now, bool known, bool due)
    {
        var clock = new SteppedClock(DateTime.Parse(now, System.Globalization.CultureInfo.InvariantCulture));
        var platform = new PlatformSet { Clock = clock, Files = new FolderStore(Path.GetTempPath(), Path.GetTempPath(), Path.GetTempPath()), Screen = new FixedScreen(new Vector2(640, 1136)) }
            .Provide<ILocationSensor>(new SettingsLocation(new LocationSettings(), clock));
        var session = new OrvoDeviceSession(clock);
        if (known)
            session.NearestPlayground = new MapPlayground { id = "p1" };
        var device = new OrvoDevice { LastPlaygroundSuggestionDate = DateTime.Parse(last, System.Globalization.CultureInfo.InvariantCulture) };

        Assert.Equal(due, PlaygroundSuggestion.IsDue(session, device, platform));
    }

    [Theory]
    [InlineData("US", " mi")]
    [InlineData("IE", " km")]
    [InlineData("", " km")]
    public void The_distance_is_in_miles_in_the_united_states_only(string country, string unit)
    {
        var session = new OrvoDeviceSession(new SteppedClock(DateTime.UnixEpoch)) { Country = country, Location = new Vector2(10f, 20f) };
        // The playground is half a degree of latitude away, roughly 55 km, well beyond distances
        // given in metres or feet. That lets the test compare only the unit at the end.
        var text = MapMediator.DistanceText(session, new MapPlayground { latitude = 10.5f, longitude = 20f }, LanguageCode.en, MapWords(LanguageCode.en));
        Assert.EndsWith(unit, text, StringComparison.Ordinal);
    }

    /// <summary>
    /// The language's enum name, such as fr_ca, is used unchanged as the key within each text, so
    /// the names in map.json have to match the enum.
    /// </summary>
    static Func<string, string> MapWords(LanguageCode language)
    {
        var table = OrvoCore.BuiltInTexts.Area("map.json");
        return key => (string)table[key]![language.ToString()]!;
    }

    /// <summary>
    /// Four metres read as 10 m, so a short distance doesn't become zero. 0.9996 km would round to
    /// 1000 m and moves up to 1.0 km instead. Large distances lose their decimal and gain a
    /// thousands separator, and the decimal mark follows the language. 0.05 miles is 264 ft but
    /// reads 250, a coarser step than tens.
    /// </summary>
    [Theory]
    [InlineData(0.19, false, LanguageCode.en, "190 m")]
    [InlineData(0.004, false, LanguageCode.en, "10 m")]
    [InlineData(0.9996, false, LanguageCode.en, "1.0 km")]
    [InlineData(1.24, false, LanguageCode.en, "1.2 km")]
    [InlineData(1.24, false, LanguageCode.de, "1,2 km")]
    [InlineData(1.24, false, LanguageCode.fr_ca, "1,2 km")]
    [InlineData(1234.4, false, LanguageCode.en, "1,234 km")]
    [InlineData(0.19, false, LanguageCode.he, "190 מ׳")]
    [InlineData(0.05, true, LanguageCode.en, "250 ft")]
    [InlineData(3.46, true, LanguageCode.en, "3.5 mi")]
    public void A_distance_reads_as_people_say_it(double distance, bool miles, LanguageCode language, string expected)
    {
        Assert.Equal(expected, MapMediator.DistanceWords(distance, miles, language, MapWords(language)));
    }
}
