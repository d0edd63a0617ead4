namespace Orvo.Engine.Routines;

/// <summary>
/// Work done off the frame again and again, say a reading of every camera frame, that a routine waits for
/// without a new task, closure or wait each time: the owner keeps one, starts it, and yields it. A host on a
/// stepped clock waits for it between frames as it does for a task. It runs once at a time: start it again
/// only after it has completed.
/// </summary>
public abstract class RepeatedWork : Wait, IThreadPoolWorkItem
{
    readonly ManualResetEventSlim done = new(initialState: true);

    /// <summary>The last run has ended (or none has begun).</summary>
    public bool IsCompleted => done.IsSet;

    /// <summary>What the last run threw, or null when it ended well.</summary>
    public Exception? Error { get; private set; }

    /// <summary>Hands a run to the thread pool, and gives this to be yielded until it has ended.</summary>
    protected Wait Start()
    {
        if (!done.IsSet)
            throw new InvalidOperationException($"{GetType().Name} is still running.");
        done.Reset();
        ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        return this;
    }

    /// <summary>The work, on a worker thread.</summary>
    protected abstract void Run();

    void IThreadPoolWorkItem.Execute()
    {
        try
        {
            Run();
            Error = null;
        }
        catch (Exception error)
        {
            Error = error;
        }
        finally
        {
            done.Set();
        }
    }

    internal bool WaitEnded(TimeSpan limit) => done.Wait(limit);

    internal override void Begin(RoutineScheduler scheduler) => scheduler.Awaiting(this);

    internal override bool Ready(IRoutineClock clock) => done.IsSet;
}
