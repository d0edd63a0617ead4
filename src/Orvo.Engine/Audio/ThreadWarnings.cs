using System.Collections.Concurrent;

namespace Orvo.Engine.Audio;

/// <summary>
/// Warnings raised on the sound's background threads, held until the frame thread writes them to the run's
/// log at the end of a frame, so that the log and its listeners are only ever called from one thread.
/// </summary>
sealed class ThreadWarnings
{
    readonly ConcurrentQueue<(string Tag, string Step, string Message)> waiting = new();

    public ThreadWarnings(Runtime runtime) =>
        runtime.AddSystem(FramePhase.EndOfFrame, () =>
        {
            while (waiting.TryDequeue(out var warning))
                runtime.Log.Warning(warning.Tag, warning.Step, warning.Message);
        });

    public void Post(string tag, string step, string message) => waiting.Enqueue((tag, step, message));
}
