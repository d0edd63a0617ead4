namespace Orvo.Engine.Routines;

/// <summary>
/// What a routine waits for before it goes on. A routine yields one of these; yielding null waits one frame.
/// The shared instances (<see cref="Frame"/>, <see cref="EndOfFrame"/>, <see cref="PhysicsStep"/>) allocate nothing.
/// </summary>
public abstract class Wait
{
    public static readonly Wait Frame = new AtPoint(WaitPoint.Frame);
    public static readonly Wait EndOfFrame = new AtPoint(WaitPoint.EndOfFrame);
    public static readonly Wait PhysicsStep = new AtPoint(WaitPoint.PhysicsStep);

    /// <summary>The point of the frame at which this wait is checked.</summary>
    internal virtual WaitPoint Point => WaitPoint.Frame;

    /// <summary>Called once when the routine starts waiting on it.</summary>
    internal virtual void Begin(RoutineScheduler scheduler) { }

    /// <summary>Whether the routine may go on now.</summary>
    internal virtual bool Ready(IRoutineClock clock) => true;

    /// <summary>Game seconds, slowed and stopped by the time scale.</summary>
    public static Wait Seconds(float seconds) => new Timed(seconds, real: false);

    /// <summary>Wall seconds on the run's clock, whatever the time scale.</summary>
    public static Wait RealSeconds(float seconds) => new Timed(seconds, real: true);

    public static Wait Until(Func<bool> condition) => new Condition(condition, expect: true);

    public static Wait While(Func<bool> condition) => new Condition(condition, expect: false);

    /// <summary>Runs <paramref name="body"/> inside this routine, and goes on when it ends.</summary>
    public static Wait Run(IEnumerator<Wait?> body) => new Inner(body);

    /// <summary>
    /// Until work outside the frame (a web request, a file read on another thread) has completed. A host on a
    /// stepped clock lets such work settle between frames, so runs repeat exactly.
    /// </summary>
    public static Wait For(Task work) => new OutsideWork(work);

    /// <summary>Until another routine has ended.</summary>
    public static Wait For(Routine routine) => new Condition(() => !routine.IsRunning, expect: true);

    internal sealed class Inner(IEnumerator<Wait?> body) : Wait
    {
        public IEnumerator<Wait?> Body => body;
    }

    sealed class AtPoint(WaitPoint point) : Wait
    {
        internal override WaitPoint Point => point;
    }

    sealed class Timed(float seconds, bool real) : Wait
    {
        double until;

        internal override void Begin(RoutineScheduler scheduler) => until = (real ? scheduler.Clock.RealSeconds : scheduler.Clock.Seconds) + seconds;

        internal override bool Ready(IRoutineClock clock) => (real ? clock.RealSeconds : clock.Seconds) >= until;
    }

    sealed class OutsideWork(Task work) : Wait
    {
        internal override void Begin(RoutineScheduler scheduler) => scheduler.Awaiting(work);

        internal override bool Ready(IRoutineClock clock) => work.IsCompleted;
    }

    sealed class Condition(Func<bool> condition, bool expect) : Wait
    {
        internal override bool Ready(IRoutineClock clock) => condition() == expect;
    }
}

/// <summary>The points of a frame at which waiting routines are resumed.</summary>
enum WaitPoint
{
    Frame,
    EndOfFrame,
    PhysicsStep,
}
