namespace OrvoCore;

/// <summary>How hard a player is moving right now.</summary>
public enum LMVTrackingType
{
    None = 0,
    Light = 1,
    Moderate = 2,
    Vigorous = 3,
}
