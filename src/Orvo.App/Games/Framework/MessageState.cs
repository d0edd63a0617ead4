namespace Orvo.App.Games.Framework;

/// <summary>How the family answered the store's own rating popup.</summary>
public enum MessageState
{
    RATED = 3,
    REMIND = 4,
    DECLINED = 5,
}
