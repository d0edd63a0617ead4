namespace OrvoFramework.OrvoGame;

/// <summary>The states of an AR game; each names the panel shown in it.</summary>
public enum ARStates
{
    Idle = 0,
    FoundPlane = 1,
    Spawning = 2,
    PlacingObject = 3,
    YouDidIt = 4,
    ChooseToTakePhoto = 5,
    TakePhoto = 6,
    ReviewPhoto = 7,
    SharePhoto = 8,
    RestoredArtifact = 9,
    Modal = 10,
}
