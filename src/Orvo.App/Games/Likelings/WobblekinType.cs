namespace QarvLikelings;

/// <summary>The four Wobblekins, one at the end of each branch of the board.</summary>
public enum WobblekinType
{
    GorrelBixel = 0,
    ZeffZeff = 1,
    Qo = 2,
    Quodge = 3,
}
