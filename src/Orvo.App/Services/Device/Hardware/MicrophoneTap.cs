using Orvo.Engine;
using Orvo.Engine.Platform;

namespace Orvo.Hardware;

/// <summary>
/// The run's one reader of the microphone: it keeps the newest samples for every listener, so that two
/// detectors never split the sound between them. Nothing read here is ever played back. The microphone is
/// on while anyone has it open. One is kept for each run: <c>runtime.Service&lt;MicrophoneTap&gt;()</c>.
/// </summary>
public sealed class MicrophoneTap
{
    /// <summary>How many of the newest samples are kept.</summary>
    public const int Kept = 1024;
    const int ReadChunk = 4096;

    readonly Runtime runtime;
    readonly float[] ring = new float[Kept];
    readonly float[] chunk = new float[ReadChunk];
    IMicrophone? microphone;
    int head;
    int users;

    public MicrophoneTap(Runtime runtime)
    {
        this.runtime = runtime;
        runtime.AddSystem(FramePhase.Input, Listen);
    }

    /// <summary>Whether any sound has come since the microphone was opened: a refused or missing one never sends any.</summary>
    public bool HasHeard { get; private set; }

    public bool IsOpen => users > 0;

    public void Open()
    {
        if (users++ > 0)
            return;
        microphone ??= runtime.Platform.Find<IMicrophone>();
        microphone?.Start();
    }

    public void Close()
    {
        if (users == 0 || --users > 0)
            return;
        microphone?.Stop();
        HasHeard = false;
        Array.Clear(ring);
    }

    /// <summary>Copies the newest samples, oldest first, so that the last one is the newest.</summary>
    public void Newest(Span<float> into)
    {
        var count = Math.Min(into.Length, Kept);
        var start = (head - count + Kept) % Kept;
        for (var i = 0; i < count; i++)
            into[into.Length - count + i] = ring[(start + i) % Kept];
    }

    void Listen()
    {
        if (users == 0 || microphone is null)
            return;
        int read;
        while ((read = microphone.Read(chunk)) > 0)
        {
            HasHeard = true;
            for (var i = 0; i < read; i++)
            {
                ring[head] = chunk[i];
                head = (head + 1) % Kept;
            }
        }
    }
}
