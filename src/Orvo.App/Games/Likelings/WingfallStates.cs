namespace QarvLikelings;

/// <summary>The state names of the companion product's flying game, kept beside the board game's; nothing reads them.</summary>
public static class WingfallStates
{
    public static IReadOnlyList<string> All { get; } =
    [
        "Introduction", "HowTo", "TagScan", "ProfileSelection", "ChooseNest", "TakeOff", "Glide", "Flap", "Land",
        "CatchFeather", "EquipmentChallenge", "Rest", "Reward", "GameEnd", "PlayAgain",
    ];
}
