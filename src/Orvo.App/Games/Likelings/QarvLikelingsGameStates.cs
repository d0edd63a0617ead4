namespace Orvo.App.Games.Likelings;

/// <summary>The states of the dice board game's animator, and so the names of its panels.</summary>
public enum QarvLikelingsGameStates
{
    IntroductionPano = 0,
    ChooseDirection = 1,
    MoveToNode = 2,
    EventPanel = 3,
    EquipmentChallenge = 4,
    WobblekinReward = 5,
    GameEnd = 6,
    PlayAgain = 7,
    HowTo = 8,
    FindLikeling = 9,
    TagScan = 10,
    ProfileSelection = 11,
}
