namespace OrvoFramework.OrvoGame;

/// <summary>The names every game's state animator shares with the framework.</summary>
public static class GameTriggers
{
    public const string Next = "Next";
    public const string Back = "Back";
    public const string Previous = "Previous";
    public const string TagsEnabled = "TagsEnabled";
    public const string HowToEnabled = "HowToEnabled";
}
