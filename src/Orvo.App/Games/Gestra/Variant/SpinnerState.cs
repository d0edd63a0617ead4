namespace OrvoGestra;

/// <summary>Where a spinner is in its roll.</summary>
public enum SpinnerState
{
    spinning = 0,
    slowing = 1,
    stopped = 2,
}
