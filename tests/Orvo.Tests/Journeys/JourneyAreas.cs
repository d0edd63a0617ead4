namespace Orvo.Tests.Journeys;

/// <summary>The parts of the app that journeys are filed under, and the folders their pictures go in.</summary>
public static class JourneyAreas
{
    public const string Engine = "engine";

    public const string Kit = "kit";

    public const string Shell = "shell";

    public const string Parents = "parents";

    public static IReadOnlyList<string> All { get; } =
    [
        Shell, Parents, "picker", "gestra", "stafetta", "hidlo", "scanning", "hoardlings", "fossika", "likelings", "nursery", "map", Kit, Engine,
    ];
}
