namespace Orvo.App.Games.Stafetta;

/// <summary>The states of the baton race's animator, and so the names of its panels.</summary>
public enum StafettaGameStates
{
    Introduction = 0,
    GetReady = 1,
    Instructions = 2,
    PositionsPlease = 3,
    PlayerATurn = 4,
    PlayerBTurn = 5,
    Intermission = 6,
    ScanningFail = 7,
    ScanningTag = 8,
    ScanMiniGame = 9,
    Reward = 10,
    TimeIsOver = 11,
    GameEnd = 12,
    Score = 13,
    Milestones = 14,
    PlayersTakeTurns = 15,
    ScanMiniGameIntro = 16,
    ScanMiniGameReady = 17,
    ProfileSelection = 18,
    DoubleDash = 19,
    NULL = 20,
    HowToPlay = 21,
}
