/*
 * Plays every journey of the catalogue from start to end, and a chosen few again in other
 * languages or on a wider screen. The theories pass journeys by name: Named looks the name up and
 * PlaysThrough plays it on a JourneyRun without a sink, so nothing is painted while the asset
 * checks and the journey's own asserts still run. One test does paint, into Kept, and examines the
 * picture. Another guards the distinct names on which the lookup rests.
 */
using Orvo.Engine.Drawing;

namespace Orvo.Tests.Journeys;

public sealed class JourneyTests
{
    /// <summary>
    /// Rows carry the journey's name, not the Journey itself, so each case is a plain string that
    /// Named turns back into the journey.
    /// </summary>
    public static TheoryData<string> Journeys => new(JourneyCatalog.All.Select(j => j.ToString()));

    [Theory]
    [MemberData(nameof(Journeys))]
    public void A_journey_plays_through_with_nothing_drawn(string name)
    {
        Assert.Contains(Named(name).Area, JourneyAreas.All);
        PlaysThrough(name, new JourneyOptions());
    }

    [Fact]
    public void The_carousel_journey_plays_through_in_hebrew_with_the_download_bar_filling_from_the_right()
    {
        PlaysThrough("picker/carousel", new JourneyOptions(Language: "he"));
    }

    /// <summary>Journeys whose checks read the words the app shows, or see whether they fit, in another language.</summary>
    [Theory]
    [InlineData("map/suggestion", "he")]
    [InlineData("map/suggestion", "de")]
    [InlineData("stafetta/lost", "he")]
    [InlineData("stafetta/lost", "de")]
    [InlineData("stafetta/legs", "de")]
    [InlineData("hoardlings/rounds", "de")]
    [InlineData("hoardlings/care-events", "de")]
    [InlineData("hoardlings/care-events", "he")]
    [InlineData("scanning/tag-scan", "de")]
    [InlineData("scanning/reward-box", "de")]
    [InlineData("scanning/butterfly", "he")]
    public void A_journey_whose_checks_read_the_screen_s_words_plays_through_in_another_language(string name, string language)
    {
        PlaysThrough(name, new JourneyOptions(Language: language));
    }

    /// <summary>Journeys whose checks see how their screens are laid out, on the widest phone's shape.</summary>
    [Theory]
    [InlineData("scanning/reward-box", "de")]
    [InlineData("scanning/butterfly", "he")]
    public void A_journey_whose_checks_see_the_layout_plays_through_on_a_wide_screen(string name, string language)
    {
        PlaysThrough(name, new JourneyOptions(Language: language, Width: 1400, Height: 630));
    }

    /// <summary>
    /// Single throws on no match as well as on two, so a renamed journey fails here until the
    /// InlineData rows that name it follow.
    /// </summary>
    static Journey Named(string name) => JourneyCatalog.All.Single(j => j.ToString() == name);

    /// <summary>Plays the journey of that name through with nothing drawn, and sees that it took its pictures.</summary>
    static void PlaysThrough(string name, JourneyOptions options)
    {
        // With neither sink nor paint the run makes no graphics, yet Shot still records each name,
        // which is what the last assert counts.
        using var run = new JourneyRun(Named(name), options);
        run.Play();
        Assert.NotEmpty(run.Shots);
    }

    [Fact]
    public void Journeys_have_names_of_their_own_in_their_area()
    {
        var names = JourneyCatalog.All.Select(j => j.ToString()).ToList();
        Assert.Equal(names.Distinct().Count(), names.Count);
    }

    [Fact]
    public void A_journey_with_a_sink_hands_it_a_picture_of_each_shot_at_the_size_asked()
    {
        var sink = new Kept();
        var journey = JourneyCatalog.In(JourneyAreas.Engine).First();
        // The block disposes the run before the asserts, which therefore read only what the sink
        // kept.
        using (var run = new JourneyRun(journey, new JourneyOptions(Width: 320, Height: 200), sink))
            run.Play();

        var (area, name, frame) = Assert.Single(sink.Shots);
        Assert.Equal((JourneyAreas.Engine, journey.Name), (area, name));
        Assert.Equal((320, 200), (frame.Width, frame.Height));
        // Every tenth pixel each way gives 32 x 20 = 640 samples; a blank or nearly flat picture
        // has too few colours to pass 20.
        var colours = new HashSet<Colour>();
        for (var y = 0; y < frame.Height; y += 10)
            for (var x = 0; x < frame.Width; x += 10)
                colours.Add(frame[x, y]);
        Assert.True(colours.Count > 20, $"The picture has only {colours.Count} colours.");
    }

    sealed class Kept : IShotSink
    {
        public List<(string, string, PixelImage)> Shots { get; } = [];

        public void Save(string area, string name, PixelImage frame)
        {
            // Copies the pixels, so the kept picture doesn't depend on the frame after Save
            // returns.
            var copy = new PixelImage(frame.Width, frame.Height);
            frame.Pixels.CopyTo(copy.Pixels, 0);
            Shots.Add((area, name, copy));
        }
    }
}
