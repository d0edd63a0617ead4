using System.Collections.Concurrent;

namespace Orvo.Engine.Audio;

/// <summary>
/// The background thread that keeps every streamed voice's ring topped up. It starts when a stream begins,
/// and ends by itself when no stream has needed it for a while, so an idle run holds no thread.
/// </summary>
sealed class StreamPump(ThreadWarnings warnings)
{
    const int NapMilliseconds = 5;
    const int IdleNapsBeforeEnding = 400;
    readonly ConcurrentQueue<ClipStream> arriving = new();
    readonly List<ClipStream> streams = [];
    int running;

    public void Add(ClipStream stream)
    {
        arriving.Enqueue(stream);
        if (Interlocked.Exchange(ref running, 1) == 0)
            new Thread(Run) { IsBackground = true, Name = "Sound streams" }.Start();
    }

    void Run()
    {
        var idle = 0;
        while (true)
        {
            while (arriving.TryDequeue(out var stream))
                streams.Add(stream);
            for (var i = streams.Count - 1; i >= 0; i--)
                if (!PumpSafely(streams[i]))
                    streams.RemoveAt(i);
            idle = streams.Count == 0 ? idle + 1 : 0;
            if (idle >= IdleNapsBeforeEnding)
            {
                Volatile.Write(ref running, 0);
                // A stream may have arrived after the last look; if so, carry on rather than strand it.
                if (arriving.IsEmpty || Interlocked.Exchange(ref running, 1) == 1)
                    return;
                idle = 0;
            }
            Thread.Sleep(NapMilliseconds);
        }
    }

    bool PumpSafely(ClipStream stream)
    {
        try
        {
            return stream.Pump();
        }
        catch (Exception error)
        {
            warnings.Post("StreamPump", "Read", $"The clip '{stream.Clip.Name}' stopped streaming: {error.Message}");
            stream.Cancel();
            return false;
        }
    }
}
