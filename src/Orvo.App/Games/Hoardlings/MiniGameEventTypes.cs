namespace Orvo.App.Games.Hoardlings;

/// <summary>The twelve care events; the value is also the game animator's "EventType".</summary>
public enum MiniGameEventTypes
{
    tickle = 0,
    rattle = 1,
    xylophone = 2,
    blowleaves = 3,
    popBubbles = 4,
    revWhirra = 5,
    swingBall = 6,
    clap = 7,
    bounceBall = 8,
    rockToSleep = 9,
    swingBounce = 10,
    moveWhirra = 11,
}

/// <summary>A care event and whether it may be chosen.</summary>
public readonly record struct HoardlingsEvent(MiniGameEventTypes type, bool enabled);
