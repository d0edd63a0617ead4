namespace Orvo.App.Games.Stafetta;

/// <summary>The race's drawing layers, back to front; their numbers are the sprites' sorting layers.</summary>
public enum StafettaSortingLayers
{
    Background = 0,
    Midground = 1,
    Foreground = 2,
    Default = 3,
    UI = 4,
}
