using Orvo.Engine.Scenes;

namespace Orvo.Engine.Routines;

/// <summary>
/// A frame-stepped piece of work written as an iterator. It runs at once up to its first wait, then goes on
/// from frame to frame; it ends when the iterator does, when it is stopped, or when its owner's object is
/// deactivated or destroyed.
/// </summary>
public sealed class Routine
{
    readonly List<IEnumerator<Wait?>> stack = [];

    internal Routine(IEnumerator<Wait?> body, Component? owner)
    {
        stack.Add(body);
        Owner = owner;
    }

    /// <summary>The component it runs on, or null for one on the run's persistent host.</summary>
    public Component? Owner { get; }

    public bool IsRunning { get; private set; } = true;

    internal Wait? Waiting { get; private set; }

    internal long WaitBeganFrame { get; private set; }

    internal long WaitBeganStep { get; private set; }

    public void Stop()
    {
        IsRunning = false;
        Waiting = null;
        foreach (var body in stack)
            body.Dispose();
        stack.Clear();
    }

    /// <summary>Runs the iterator up to its next wait.</summary>
    internal void Advance(RoutineScheduler scheduler)
    {
        while (IsRunning)
        {
            var body = stack[^1];
            bool more;
            try
            {
                more = body.MoveNext();
            }
            catch (Exception error)
            {
                scheduler.Log.Exception(error, Owner?.ToString() ?? "routine");
                Stop();
                return;
            }
            // The step may have stopped its own routine, say by deactivating the object that owns it.
            if (!IsRunning)
                return;
            if (!more)
            {
                body.Dispose();
                stack.RemoveAt(stack.Count - 1);
                if (stack.Count == 0)
                {
                    IsRunning = false;
                    Waiting = null;
                    return;
                }
                continue;
            }
            var wait = body.Current ?? Wait.Frame;
            if (wait is Wait.Inner inner)
            {
                stack.Add(inner.Body);
                continue;
            }
            Waiting = wait;
            WaitBeganFrame = scheduler.Frame;
            WaitBeganStep = scheduler.Step;
            wait.Begin(scheduler);
            return;
        }
    }
}
