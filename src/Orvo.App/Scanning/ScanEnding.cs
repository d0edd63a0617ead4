namespace OrvoFramework.OrvoGame;

/// <summary>
/// One scan's ending, shared by its scene's pieces: whichever of the reward, Skip or a late completion comes
/// first ends the scan, and the others find it already ended, so the waiting game resumes exactly once.
/// </summary>
public sealed class ScanEnding
{
    public bool HasEnded { get; private set; }

    /// <summary>True for the first caller only.</summary>
    public bool TryEnd()
    {
        if (HasEnded)
            return false;
        HasEnded = true;
        return true;
    }
}
