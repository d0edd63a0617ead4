/*
 * Plays every journey the catalogue lists for the kit area, one test case per name, and expects at
 * least one shot; Single fails if two share a name.
 */
using Orvo.Tests.Journeys;

namespace Orvo.Tests.App.Kit;

public sealed class KitJourneyTests
{
    public static TheoryData<string> Journeys => new(JourneyCatalog.In(JourneyAreas.Kit).Select(j => j.Name));

    [Theory]
    [MemberData(nameof(Journeys))]
    public void The_kit_s_sheets_play_through_with_all_their_art_and_sounds(string name)
    {
        using var run = new JourneyRun(JourneyCatalog.In(JourneyAreas.Kit).Single(j => j.Name == name), new JourneyOptions(Width: 1600, Height: 1000));
        run.Play();
        Assert.NotEmpty(run.Shots);
    }
}
