namespace Orvo.Engine.Audio;

/// <summary>
/// A fixed ring of stereo frames passed from one writing thread to one reading thread without locks:
/// each side moves only its own counter, and publishes it after the samples it covers.
/// </summary>
sealed class SampleRing(int capacityFrames)
{
    /// <summary>A ring that holds nothing, for a stream whose reader hasn't opened its file yet.</summary>
    public static readonly SampleRing Empty = new(0);

    readonly float[] samples = new float[capacityFrames * 2];
    long written, read;

    public int CapacityFrames => capacityFrames;

    /// <summary>Frames waiting to be read.</summary>
    public int Available => (int)(Volatile.Read(ref written) - Volatile.Read(ref read));

    public int Free => capacityFrames - Available;

    /// <summary>Writes as many whole frames of <paramref name="stereo"/> as fit; gives how many.</summary>
    public int Write(ReadOnlySpan<float> stereo)
    {
        var frames = Math.Min(stereo.Length / 2, Free);
        var start = Volatile.Read(ref written);
        for (var i = 0; i < frames; i++)
        {
            var at = (int)((start + i) % capacityFrames) * 2;
            samples[at] = stereo[2 * i];
            samples[at + 1] = stereo[(2 * i) + 1];
        }
        Volatile.Write(ref written, start + frames);
        return frames;
    }

    /// <summary>Takes the next frame, if one is there.</summary>
    public bool TryRead(out float left, out float right)
    {
        var start = Volatile.Read(ref read);
        if (Volatile.Read(ref written) == start)
        {
            left = right = 0f;
            return false;
        }
        var at = (int)(start % capacityFrames) * 2;
        left = samples[at];
        right = samples[at + 1];
        Volatile.Write(ref read, start + 1);
        return true;
    }
}
