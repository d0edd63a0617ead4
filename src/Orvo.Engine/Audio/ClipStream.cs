using NVorbis;

namespace Orvo.Engine.Audio;

/// <summary>
/// One playing of a streamed clip: the background reader decodes its file into a small ring, a little ahead
/// of the voice that reads it on the sound thread. A looping stream starts its file again without a gap. Its
/// buffers are made by the reader when it opens the file, so a change of music makes none on the frame.
/// </summary>
sealed class ClipStream(AudioClip clip)
{
    /// <summary>About a third of a second at the usual rates: enough to ride out a slow disk, small to hold.</summary>
    const int RingFrames = 16384;

    const int ChunkFrames = 2048;
    VorbisReader? reader;
    float[] chunk = [], stereo = [];
    volatile bool loop, cancelled, ended;
    volatile int sampleRate;

    public AudioClip Clip => clip;

    /// <summary>The decoded samples; made before <see cref="SampleRate"/> is set, so a voice that has seen the rate finds it.</summary>
    public SampleRing Ring { get; private set; } = SampleRing.Empty;

    public bool Loop { get => loop; set => loop = value; }

    /// <summary>The file's rate, once the reader has opened it; zero before.</summary>
    public int SampleRate => sampleRate;

    /// <summary>The file has been read to its end and won't go on: once the ring is empty, the voice is done.</summary>
    public bool Ended => ended;

    public bool Cancelled => cancelled;

    /// <summary>The voice is gone; the reader closes the file.</summary>
    public void Cancel() => cancelled = true;

    /// <summary>On the reader's thread: tops up the ring. Gives false once the stream needs no more reading.</summary>
    public bool Pump()
    {
        if (cancelled || ended)
        {
            Close();
            return false;
        }
        if (reader is null)
        {
            reader = new VorbisReader(clip.Open(), closeOnDispose: true);
            chunk = new float[ChunkFrames * reader.Channels];
            if (Ring.CapacityFrames == 0)
                (Ring, stereo) = (new SampleRing(RingFrames), new float[ChunkFrames * 2]);
            sampleRate = reader.SampleRate;
        }
        while (Ring.Free >= ChunkFrames)
        {
            var read = reader.ReadSamples(chunk, 0, chunk.Length);
            if (read == 0)
            {
                if (!loop)
                {
                    ended = true;
                    Close();
                    return false;
                }
                reader.SamplePosition = 0;
                continue;
            }
            var made = ClipDecoder.ToStereo(chunk.AsSpan(0, read), reader.Channels, stereo);
            Ring.Write(stereo.AsSpan(0, made));
        }
        return true;
    }

    void Close()
    {
        reader?.Dispose();
        reader = null;
    }
}
