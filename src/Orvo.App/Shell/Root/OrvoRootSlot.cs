namespace Orvo.App.Shell.Root;

/// <summary>The run's one root view, kept with the run so that a second "Start" scene knows it came too late.</summary>
public sealed class OrvoRootSlot
{
    public OrvoRootContextView? View { get; set; }
}
