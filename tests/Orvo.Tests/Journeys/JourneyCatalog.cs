using Orvo.Tests.Journeys.Engine;

namespace Orvo.Tests.Journeys;

/// <summary>Every journey, by area. A new screen or game adds its journeys here, one line each.</summary>
public static class JourneyCatalog
{
    public static IReadOnlyList<Journey> All { get; } =
    [
        new(JourneyAreas.Engine, "park", EngineSceneJourney.Park),
        new(JourneyAreas.Engine, "toys", EngineSceneJourney.Toys),
        new(JourneyAreas.Engine, "controls", UiCanvasJourney.Controls),
    ];

    public static IEnumerable<Journey> In(string area) => All.Where(j => j.Area == area);
}
