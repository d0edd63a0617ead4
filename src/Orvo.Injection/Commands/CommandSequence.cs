namespace Orvo.Injection;

/// <summary>One dispatch of a command list bound in sequence: each command starts when the one before has finished.</summary>
sealed class CommandSequence(CommandList list, Func<Command>[] steps, Givens givens)
{
    int next;

    /// <summary>Runs commands until one stays retained; its release resumes here. A removed context's sequence stops.</summary>
    public void Resume()
    {
        while (next < steps.Length && !list.Context.IsRemoved)
            if (!list.Run(steps[next++], givens, this))
                return;
    }
}
