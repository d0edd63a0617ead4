namespace Orvo.Engine.Audio;

/// <summary>
/// A sound the app can play, found by name in the clip library. Short clips are decoded whole on a
/// background thread the first time they are asked for; long ones (music) are streamed from their file
/// while they play. Nothing here decodes on the caller's thread.
/// </summary>
public sealed class AudioClip
{
    readonly Lock headerLock = new();
    volatile float[]? samples;
    int channels = 2;
    volatile bool unreadable;
    double seconds = -1;
    int sampleRate;
    int decodingClaimed;

    /// <summary>A clip read from Ogg Vorbis data that <paramref name="open"/> gives afresh on each call: a file, or bytes of a bundle.</summary>
    public AudioClip(string name, Func<Stream> open, bool streamed)
    {
        Name = name;
        Open = open;
        IsStreamed = streamed;
    }

    /// <summary>Made from samples in memory: interleaved stereo, for generated sounds and tests.</summary>
    public AudioClip(string name, float[] stereo, int sampleRate)
    {
        Name = name;
        Open = () => throw new InvalidOperationException($"The clip '{name}' is made in memory and has no file.");
        this.sampleRate = sampleRate;
        seconds = stereo.Length / 2.0 / sampleRate;
        samples = stereo;
    }

    public string Name { get; }

    /// <summary>Opens the clip's Ogg data for reading; the reader closes it.</summary>
    internal Func<Stream> Open { get; }

    /// <summary>Played from its file a little ahead of the speaker, rather than decoded whole.</summary>
    public bool IsStreamed { get; }

    /// <summary>Whether a short clip's samples are decoded and it can start at once.</summary>
    public bool IsReady => IsStreamed || samples is not null;

    /// <summary>The file could not be decoded; voices of it end at once, silent.</summary>
    public bool IsUnreadable => unreadable;

    /// <summary>Seconds at normal pitch; read from the file's header the first time it is needed.</summary>
    public float Length
    {
        get
        {
            ReadHeader();
            return (float)seconds;
        }
    }

    public int SampleRate
    {
        get
        {
            ReadHeader();
            return sampleRate;
        }
    }

    /// <summary>The decoded samples, interleaved when <see cref="Channels"/> is two; null before that and for streamed clips.</summary>
    internal float[]? Samples => samples;

    /// <summary>One for a mono clip, played alike on both sides, or two: written before the samples are published.</summary>
    internal int Channels => channels;

    /// <summary>The decoded samples' rate, for the sound thread: written before the samples are published.</summary>
    internal int DecodedRate => sampleRate;

    /// <summary>True for the one caller that gets to decode this clip.</summary>
    internal bool TryClaimDecoding() => Interlocked.Exchange(ref decodingClaimed, 1) == 0;

    /// <summary>Decodes a short clip; runs on a background thread.</summary>
    internal void Decode()
    {
        if (IsStreamed || samples is not null)
            return;
        float[] decoded;
        int rate, count;
        try
        {
            (decoded, count, rate) = ClipDecoder.DecodeWhole(Open());
        }
        catch
        {
            unreadable = true;
            throw;
        }
        lock (headerLock)
        {
            sampleRate = rate;
            channels = count;
            seconds = decoded.Length / (double)count / rate;
        }
        samples = decoded;
    }

    void ReadHeader()
    {
        lock (headerLock)
        {
            if (seconds >= 0)
                return;
            (seconds, sampleRate) = ClipDecoder.ReadHeader(Open());
        }
    }

    public override string ToString() => Name;
}
