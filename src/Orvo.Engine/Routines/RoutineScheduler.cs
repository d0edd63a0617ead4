using Orvo.Engine.Scenes;

namespace Orvo.Engine.Routines;

/// <summary>Starts the routines of one run and resumes each at the point of the frame that its wait names.</summary>
public sealed class RoutineScheduler
{
    readonly List<Routine> running = [];
    readonly List<Task> outside = [];
    readonly List<RepeatedWork> repeating = [];
    bool removedAny;

    internal RoutineScheduler(Log log, IRoutineClock clock)
    {
        Log = log;
        Clock = clock;
    }

    internal Log Log { get; }

    internal IRoutineClock Clock { get; }

    internal long Frame { get; private set; }

    internal long Step { get; private set; }

    public int Count => running.Count;

    /// <summary>Starts a routine on the persistent host: it outlives every scene.</summary>
    public Routine Start(IEnumerator<Wait?> body) => Start(body, null);

    internal Routine Start(IEnumerator<Wait?> body, Component? owner)
    {
        var routine = new Routine(body, owner);
        if (owner is not null && !owner.Object.ActiveInHierarchy)
        {
            Log.Warning("Routines", "Start", $"{owner} is inactive, so its routine doesn't start");
            routine.Stop();
            return routine;
        }
        running.Add(routine);
        routine.Advance(this);
        removedAny |= !routine.IsRunning;
        return routine;
    }

    internal void StopAll(Component owner)
    {
        foreach (var routine in running)
            if (routine.Owner == owner && routine.IsRunning)
            {
                routine.Stop();
                removedAny = true;
            }
    }

    internal void BeginFrame() => Frame++;

    internal void Awaiting(Task work)
    {
        lock (outside)
        {
            outside.RemoveAll(t => t.IsCompleted);
            outside.Add(work);
        }
    }

    internal void Awaiting(RepeatedWork work)
    {
        lock (outside)
        {
            // Kept work comes back every frame: it stays listed, so waiting on it again adds nothing.
            if (!repeating.Contains(work))
                repeating.Add(work);
        }
    }

    /// <summary>
    /// Waits, in wall time, until the outside work that routines wait for has completed, or the limit has
    /// passed; answers whether it all completed. Hosts on a stepped clock call it between frames.
    /// </summary>
    public bool SettleOutsideWork(TimeSpan limit)
    {
        var deadline = DateTime.UtcNow + limit;
        while (true)
        {
            Task[] waiting;
            RepeatedWork? running;
            lock (outside)
            {
                waiting = [.. outside.Where(t => !t.IsCompleted)];
                repeating.RemoveAll(w => w.IsCompleted);
                running = repeating.Count > 0 ? repeating[0] : null;
            }
            if (waiting.Length == 0 && running is null)
                return true;
            var left = deadline - DateTime.UtcNow;
            if (left <= TimeSpan.Zero)
                return false;
            if (waiting.Length > 0)
                Task.WaitAny(waiting, left);
            else
                running!.WaitEnded(left);
        }
    }

    internal void AfterPhysicsStep()
    {
        Step++;
        Resume(WaitPoint.PhysicsStep);
    }

    internal void RunFramePoint() => Resume(WaitPoint.Frame);

    internal void RunEndOfFrame() => Resume(WaitPoint.EndOfFrame);

    void Resume(WaitPoint point)
    {
        var count = running.Count;
        for (var i = 0; i < count; i++)
        {
            var routine = running[i];
            if (!routine.IsRunning || routine.Waiting is not { } wait || wait.Point != point || !Due(routine, point))
                continue;
            if (!wait.Ready(Clock))
                continue;
            routine.Advance(this);
            removedAny |= !routine.IsRunning;
        }
        if (removedAny)
        {
            running.RemoveAll(r => !r.IsRunning);
            removedAny = false;
        }
    }

    bool Due(Routine routine, WaitPoint point) => point switch
    {
        WaitPoint.Frame => routine.WaitBeganFrame < Frame,
        WaitPoint.PhysicsStep => routine.WaitBeganStep < Step,
        _ => true,
    };
}
