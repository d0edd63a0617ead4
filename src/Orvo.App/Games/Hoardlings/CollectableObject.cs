namespace Orvo.App.Games.Hoardlings;

/// <summary>The orvlet and Nibbetkin colours; NULL means none.</summary>
public enum CollectableObjectTypes
{
    NULL = 0,
    PurpleNibbet = 1,
    YellowNibbet = 2,
    GreenNibbet = 3,
    LightBlueNibbet = 4,
    OrangeNibbet = 5,
    DarkBlueNibbet = 6,
    RedNibbet = 7,
    LavenderNibbet = 8,
}

/// <summary>One collected orvlet colour with its tier.</summary>
public sealed class CollectableObject(CollectableObjectTypes type, int tier)
{
    public CollectableObjectTypes type { get; set; } = type;

    public int tier { get; set; } = tier;
}
