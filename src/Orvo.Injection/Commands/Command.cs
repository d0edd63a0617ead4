using Orvo.Engine;

namespace Orvo.Injection;

/// <summary>
/// A unit of work run for a signal: a fresh object for every dispatch, injected by the context that bound it, with
/// the signal's payload given to its members by type. Work that spans frames retains the command and releases it
/// when done, whatever the outcome; a sequence waits for that release.
/// </summary>
public abstract class Command
{
    CommandSequence? sequence;
    bool executing;

    /// <summary>The context that bound this command to its signal.</summary>
    public Context Context { get; private set; } = null!;

    public Runtime Runtime => Context.Runtime;

    public bool IsRetained { get; private set; }

    /// <summary>Whether the command has finished: it returned without retaining, or it was released.</summary>
    public bool IsDone { get; private set; }

    public abstract void Execute();

    /// <summary>Keeps the command open after <see cref="Execute"/> returns, until <see cref="Release"/>.</summary>
    protected void Retain()
    {
        if (!IsDone)
            IsRetained = true;
    }

    /// <summary>Finishes a retained command; a sequence it belongs to goes on with the next command.</summary>
    protected void Release()
    {
        if (IsDone)
            return;
        IsDone = true;
        IsRetained = false;
        if (!executing)
            sequence?.Resume();
    }

    internal void Prepare(Context context, CommandSequence? inSequence)
    {
        Context = context;
        sequence = inSequence;
    }

    /// <summary>Runs the command; true when it finished within the call.</summary>
    internal bool Run()
    {
        executing = true;
        try
        {
            Execute();
        }
        catch (Exception error)
        {
            Context.Runtime.Log.Exception(error, GetType().Name);
            IsDone = true;
            IsRetained = false;
        }
        finally
        {
            executing = false;
        }
        if (!IsRetained)
            IsDone = true;
        return IsDone;
    }
}
