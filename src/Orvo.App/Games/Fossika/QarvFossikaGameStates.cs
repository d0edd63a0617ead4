namespace Orvo.App.Games.Fossika;

/// <summary>The states of the garden's animator, and so the names of its panels.</summary>
public enum QarvFossikaGameStates
{
    Introduction = 0,
    ChooseDinosaur = 1,
    LetsFossika = 2,
    Instructions = 3,
    Traveling = 4,
    Scanner = 5,
    ScanOK = 6,
    DustEvent = 7,
    GravelEvent = 8,
    RockEvent = 9,
    EventSuccess = 10,
    EventFail = 11,
    LetsTryAgain = 12,
    Factoid = 13,
    DinosaurComplete = 14,
    Milestone = 15,
    Reset = 16,
    ProfileSelection = 17,
    UnlockedExtraDinosaur = 18,
    RoarAnimation = 19,
    AssembleDino = 20,
    SkipScan = 21,
    HowTo = 22,
    NULL = 23,
}
