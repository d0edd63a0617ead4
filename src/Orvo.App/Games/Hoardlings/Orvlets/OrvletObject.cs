using Orvo.Engine;

namespace OrvoFramework.OrvoGame;

/// <summary>
/// An orvlet room object that can level up: actions left (0 to 3), its level (0 to 3), the good interactions
/// since its last level and when it was last used.
/// </summary>
public sealed class OrvletObject
{
    public const int MaxActions = 3;
    public const int interactionsForLevel1 = 3, interactionsForLevel2 = 7, interactionsForLevel3 = 15;
    const int TopLevel = 3;

    public OrvletObject()
    {
    }

    public OrvletObject(DateTime now) => lastInteracted = now;

    public int remainingActions { get; set; } = MaxActions;

    public int level { get; set; }

    public int succesfulInteractions { get; set; }

    public DateTime lastInteracted { get; set; }

    public void ResetActions() => remainingActions = MaxActions;

    public void UsedAction(DateTime now)
    {
        lastInteracted = now;
        remainingActions = Math.Max(remainingActions - 1, 0);
    }

    public void RecoverActions(int amount) => remainingActions = Math.Min(remainingActions + amount, MaxActions);

    public void RecoverActionsBasedOnLastInteraction(DateTime now, Log log)
    {
        var days = (int)(now - lastInteracted).TotalDays;
        remainingActions = Math.Min(remainingActions + days, MaxActions);
        log.Warning(nameof(OrvletObject), nameof(RecoverActionsBasedOnLastInteraction), "Recovered " + days + " actions.");
    }

    /// <summary>Counts one good interaction and says whether it raised the level.</summary>
    public bool SuccesfulInteraction()
    {
        succesfulInteractions++;
        if (level >= TopLevel)
        {
            succesfulInteractions = 0;
            return false;
        }
        if (succesfulInteractions < Needed(level))
            return false;
        level++;
        succesfulInteractions = 0;
        return true;
    }

    /// <summary>How far the object is toward its next level, 0 to 1; 0 at the top.</summary>
    public float ToNextLevel() => level >= TopLevel ? 0f : (float)succesfulInteractions / Needed(level);

    static int Needed(int level) => level switch
    {
        0 => interactionsForLevel1,
        1 => interactionsForLevel2,
        _ => interactionsForLevel3,
    };
}
