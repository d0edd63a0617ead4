namespace Orvo.App.Games.Fossika;

/// <summary>The kind of the next dig event, as the game animator's "EventType" number.</summary>
public enum FossikaEventType
{
    DustEvent = 0,
    GravelEvent = 1,
    RockEvent = 2,
    NULL = 3,
}
