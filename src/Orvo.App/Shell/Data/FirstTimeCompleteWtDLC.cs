namespace Orvo.App.Shell.Data;

/// <summary>First-completion counters, one per content pack, and the nursery's toy counters.</summary>
public sealed class FirstTimeCompleteWtDLC
{
    public int bloomwell { get; set; }

    public int splodgerun { get; set; }

    public int makeBelieve { get; set; }

    public int likelings { get; set; }

    public int nibbetkinsPlaytime { get; set; }

    public int skulkabout { get; set; }

    public int toysUnlocked { get; set; }

    public int toysSeenInAR { get; set; }
}
