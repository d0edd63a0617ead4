namespace Orvo.App.Games.Gestra;

/// <summary>The states of the mime game's animator, and so the names of its panels.</summary>
public enum QarvMBStates
{
    Introduction = 0,
    ThemeSelection = 1,
    GetReady = 2,
    Game = 3,
    ExitScreen = 4,
    HowTo = 5,
    CompleteScreen = 6,
    TagScan = 7,
    ProfileSelection = 8,
}
