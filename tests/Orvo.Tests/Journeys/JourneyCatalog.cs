/*
 * Lists the journeys as data, so that whatever plays them can go through them all or take one area
 * at a time. Each entry joins an area, a name and a method taking a JourneyRun; the method is only
 * referred to here and runs when the entry's Play is called. The areas come from JourneyAreas,
 * from a journey class's own constant or from plain text, and the compiler does not check that
 * they agree with JourneyAreas.All.
 */
using Orvo.Tests.Journeys.Engine;
using Orvo.Tests.Journeys.Gestra;
using Orvo.Tests.Journeys.Kit;
using Orvo.Tests.Journeys.Map;
using Orvo.Tests.Journeys.Parents;
using Orvo.Tests.Journeys.Picker;
using Orvo.Tests.Journeys.Shell;

namespace Orvo.Tests.Journeys;

/// <summary>Every journey, by area. A new screen or game adds its journeys here, one line each.</summary>
public static class JourneyCatalog
{
    /// <summary>
    /// Built once, when the class is first used, and shared after that. Names repeat across areas,
    /// as "controls" does in engine and kit, so an entry is told apart by area and name together;
    /// keep that pair unique when adding one. Entries of one area need not stand together: the two
    /// for Stafetta have the Likelings board between them.
    /// </summary>
    public static IReadOnlyList<Journey> All { get; } =
    [
        new(JourneyAreas.Engine, "park", EngineSceneJourney.Park),
        new(JourneyAreas.Engine, "toys", EngineSceneJourney.Toys),
        new(JourneyAreas.Engine, "controls", UiCanvasJourney.Controls),
        new(JourneyAreas.Kit, "cast", CastJourney.Everyone),
        new(JourneyAreas.Kit, "motions", CastJourney.Motions),
        new(JourneyAreas.Kit, "equipment", ArtJourney.Equipment),
        new(JourneyAreas.Kit, "icons", ArtJourney.Icons),
        new(JourneyAreas.Kit, "backdrops", ArtJourney.Backdrops),
        new(JourneyAreas.Kit, "round", ControlsJourney.Round),
        new(JourneyAreas.Kit, "controls", ControlsJourney.Sheet),
        new(JourneyAreas.Shell, "start", StartJourney.ToMain),
        new(JourneyAreas.Shell, "widgets", WidgetsJourney.CarouselAndYears),
        new(JourneyAreas.Shell, "equipment", EquipmentJourney.ToGame),
        new(JourneyAreas.Shell, "unlinked", UnlinkedScreensJourney.BadgesAndYear),
        new(JourneyAreas.Shell, "away", AwayJourney.SamePlayground),
        new(JourneyAreas.Parents, "first-start", FirstStartJourney.Play),
        new(JourneyAreas.Parents, "survey-wide", SurveyJourney.Wide),
        new(JourneyAreas.Parents, "survey-tall", SurveyJourney.Tall),
        new(JourneyAreas.Parents, "survey-declined", SurveyJourney.Declined),
        new(JourneyAreas.Parents, "rate-me", RateMeJourney.ThirdStart),
        new(PickerJourney.Area, "carousel", PickerJourney.Carousel),
        new(PickerJourney.Area, "offline", PickerJourney.Offline),
        new(PickerJourney.Area, "update", PickerJourney.Update),
        new("gestra", "rounds", GestraJourney.TwelveRounds),
        new(Stafetta.StafettaJourney.Area, "legs", Stafetta.StafettaJourney.FourLegs),
        new(Likelings.LikelingsJourney.Area, "board", Likelings.LikelingsJourney.WholeBoard),
        new(Stafetta.StafettaJourney.Area, "lost", Stafetta.StafettaJourney.Lost),
        new(Hidlo.HidloJourney.Area, "photo-round", Hidlo.HidloJourney.PhotoRound),
        new(Fossika.FossikaJourney.Area, "grow", Fossika.FossikaJourney.GrowOne),
        new(Fossika.FossikaJourney.Area, "extra-plant", Fossika.FossikaJourney.ExtraPlant),
        new(Hoardlings.HoardlingsJourney.Area, "rounds", Hoardlings.HoardlingsJourney.SixRounds),
        new(Hoardlings.HoardlingsJourney.Area, "care-events", Hoardlings.CareEventsJourney.EveryOne),
        new("scanning", "jack-in-box", Scanning.JackInBoxJourney.PlayedThrough),
        new("scanning", "tag-scan", Scanning.TagScanJourney.FoundAndBack),
        new("scanning", "reward-box", Scanning.ARScanJourney.BoxOpened),
        new("scanning", "butterfly", Scanning.TagsightJourney.ButterflyFreed),
        new("map", "finder", MapJourney.Finder),
        new("map", "location-off", TroubleJourney.LocationOff),
        new("map", "services-down", TroubleJourney.ServicesDown),
        new("map", "suggestion", SuggestionJourney.OncePerDay),
        new("map", "ios", IosMapJourney.Finder),
        new(Nursery.NurseryJourney.Area, "visit", Nursery.NurseryJourney.Visit),
        new(Nursery.NurseryJourney.Area, "no-floor", Nursery.NurseryJourney.NoFloor),
    ];

    /// <summary>
    /// Matches the area's text exactly, capitals included, and keeps the order of the list. An area
    /// with no journeys, or a misspelt one, gives an empty sequence and no error, so a caller that
    /// needs at least one has to check for it. The filter runs each time the result is gone
    /// through.
    /// </summary>
    public static IEnumerable<Journey> In(string area) => All.Where(j => j.Area == area);
}
