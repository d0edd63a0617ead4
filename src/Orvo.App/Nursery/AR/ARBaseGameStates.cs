namespace OrvoFramework.OrvoGame;

/// <summary>The names of the AR game states that a placement can pass through, in their order.</summary>
public static class ARBaseGameStates
{
    public static IReadOnlyList<string> GameStates { get; } =
        ["Idle", "FoundPlane", "Spawning", "PlacingObject", "YouDidIt", "ChooseToTakePhoto", "TakePhoto", "ReviewPhoto", "SharePhoto", "RestoredArtifact"];
}
